using System.Globalization;

/// <summary>Shows the frame rate, as measured on a single frame every so often.</summary>
public sealed class DisplayFPS : Component
{
    public required Label tmp;

    /// <summary>Seconds between readings.</summary>
    public float span = 0.5f;

    protected override void OnFirstFrame() => _ = Repeat();

    private async Flow Repeat()
    {
        while (true)
        {
            await Wait.Seconds(span, Owner.Lifetime);
            tmp.Text = "fps:" + (1 / Clock.DeltaTime).ToString("N2", CultureInfo.CurrentCulture);
        }
    }
}
