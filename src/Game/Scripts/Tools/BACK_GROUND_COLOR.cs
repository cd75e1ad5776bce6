namespace ScreenshotUtility;

/// <summary>What a picture-taking tool puts behind its subject. The running game never reads it.</summary>
public enum BACK_GROUND_COLOR { AsInScene, Transparent, White, Black }
