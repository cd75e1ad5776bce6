/// <summary>
/// Something in the field whose state is kept under its number, which is the same at every load of a stage.
/// </summary>
public abstract class StageObject : Component
{
    public int MyNumber { get; private set; }

    public void SetNumber(int i) => MyNumber = i;

    /// <summary>Writes the records of a fresh stage over those of the stage before.</summary>
    public abstract void ResetSave();

    /// <summary>Takes up the recorded state.</summary>
    public abstract void Load();

    protected int ReadRecord(string prefix, int fallback = 0) =>
        PreferenceStore.Main.GetInt(prefix + MyNumber.ToText(), fallback);

    protected void WriteRecord(string prefix, int value) =>
        PreferenceStore.Main.SetInt(prefix + MyNumber.ToText(), value);

    /// <summary>Only exactly 1 is true.</summary>
    protected bool ReadFlag(string prefix, bool fallback = false) => ReadRecord(prefix, fallback ? 1 : 0) == 1;

    protected void WriteFlag(string prefix, bool value) => WriteRecord(prefix, value ? 1 : 0);
}
