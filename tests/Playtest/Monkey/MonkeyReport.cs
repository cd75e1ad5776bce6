namespace Dunecomber.Playtest;

/// <param name="Dialogs">The titles of the windows that it had before it.</param>
/// <param name="Escapes">How often it showed that the screen it had come to could be left.</param>
/// <param name="Errors">What the game logged as errors, a screen that could not be left included.</param>
public sealed record MonkeyReport(
    int Seed, int Frames, SortedSet<string> Scenes, SortedSet<string> Dialogs, int Restarts, int Escapes, int Errors);
