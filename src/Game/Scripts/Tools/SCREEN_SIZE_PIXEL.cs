namespace ScreenshotUtility;

/// <summary>How large a picture-taking tool makes its pictures. The running game never reads it.</summary>
public enum SCREEN_SIZE_PIXEL { Portrait540x960, Portrait1080x1920, Portrait2160x3840 }
