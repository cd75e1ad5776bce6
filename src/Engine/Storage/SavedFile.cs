namespace Dunecomber.Engine;

/// <summary>One file of a write to the <see cref="SaveFolder"/>.</summary>
/// <param name="Content">Runs on the writer's thread, so it may read only what nobody changes.</param>
/// <param name="KeepBackup">The file as it was stays beside it, with <see cref="SaveFolder.BackupSuffix"/>.</param>
public sealed record SavedFile(string Name, Func<byte[]> Content, bool KeepBackup = false);
