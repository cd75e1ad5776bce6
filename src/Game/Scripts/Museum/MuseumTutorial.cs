public sealed class MuseumTutorial : Component
{
    private const string EndKey = "TutorialEnd";

    public static bool IsEndOfTutorial => PreferenceStore.Main.GetInt(EndKey) != 0;
}
