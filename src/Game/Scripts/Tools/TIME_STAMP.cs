namespace ScreenshotUtility;

/// <summary>What a picture-taking tool adds to a file's name. The running game never reads it.</summary>
public enum TIME_STAMP { None, Date, DateAndTime }
