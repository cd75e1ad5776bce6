namespace TarnWickKit.Common;

/// <summary>Keeps its object through every later scene switch.</summary>
public sealed class DontDestroyOnLoadGameObject : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
