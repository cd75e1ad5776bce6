/*
 * Gives callers the strings for a GameEvent's name and parameters, so that senders and
 * PlayAnalytics spell them alike. PlayAnalytics.LogEvent looks the name up in a map that knows
 * level_started, level_complete and level_fail; after the start, an event under another of these
 * names goes no further. Of the parameters it reads level alone. A new name therefore needs a map
 * entry before it can reach the service as a progression.
 */
namespace TarnWick.Analytics;

public static partial class Analytics
{
    /// <summary>Event names for the generic entry.</summary>
    public static class Key
    {
        public const string level_started = "level_started";
        public const string level_complete = "level_complete";
        /// <summary>
        /// The text differs from the constant's name. The progression map is keyed by the constant,
        /// so an event logged with the literal level_fail finds no entry.
        /// </summary>
        public const string level_fail = "level_failed";
        public const string level_restarted = "level_restarted";
        /// <summary>
        /// Has no entry in the progression map. LogEventWithSkipFlag marks a skip by score instead:
        /// 0 when skipped, 1 otherwise.
        /// </summary>
        public const string level_skipped = "level_skipped";
        public const string tutorial_started = "tutorial_started";
        public const string tutorial_step = "tutorial_step";
        public const string tutorial_complete = "tutorial_complete";
        public const string upgrade_bought = "upgrade_bought";
        public const string item_found = "item_found";
        public const string item_unlocked = "item_unlocked";
        public const string collection_complete = "collection_complete";
        public const string currency_gained = "currency_gained";
        public const string currency_spent = "currency_spent";
        public const string offer_shown = "offer_shown";
        public const string offer_taken = "offer_taken";
        public const string offer_declined = "offer_declined";
        public const string ticket_used = "ticket_used";
        public const string screen_opened = "screen_opened";
        public const string screen_closed = "screen_closed";
        public const string setting_changed = "setting_changed";
        public const string milestone_reached = "milestone_reached";

        /// <summary>Parameter names.</summary>
        public static class Param
        {
            /// <summary>
            /// PlayAnalytics looks this key up and sends its value as text; when the key is
            /// missing, the progression carries an empty string.
            /// </summary>
            public const string level = "level";
            public const string score = "score";
            public const string seconds = "seconds";
            public const string attempt = "attempt";
            public const string step = "step";
            public const string result = "result";
            public const string reason = "reason";
            public const string screen = "screen";
            public const string item = "item";
            public const string item_kind = "item_kind";
            public const string grade = "grade";
            public const string amount = "amount";
            public const string balance = "balance";
            public const string currency = "currency";
            public const string price = "price";
            public const string source = "source";
            public const string offer = "offer";
            public const string placement = "placement";
            public const string upgrade = "upgrade";
            public const string upgrade_level = "upgrade_level";
            public const string setting = "setting";
            public const string value = "value";
            public const string milestone = "milestone";
            public const string progress = "progress";

            /// <summary>Endings that tell several values of one parameter apart.</summary>
            public static class PostFix
            {
                /// <summary>
                /// Joined to the end of a parameter name: balance with this ending gives
                /// balance_before, a key of its own beside balance_after in the same dictionary.
                /// </summary>
                public const string before = "_before";
                public const string after = "_after";
                public const string best = "_best";
                public const string total = "_total";
            }
        }
    }
}
