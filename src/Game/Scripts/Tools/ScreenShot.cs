namespace ScreenshotUtility;

/// <summary>Marks the object that a picture-taking tool works from. In the running game it does nothing.</summary>
public sealed class ScreenShot : Component;
