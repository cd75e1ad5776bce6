/// <summary>
/// Tries out a row of animators: each call fills the next one, and the call after the last empties them all.
/// </summary>
public sealed class StockTest : Component
{
    public required Animator[] Elements;
    public int index;
    public string getTrigger = "Get";
    public string releaseTrigger = "Reset";

    public void AnimatorTrigger()
    {
        if (index < Elements.Length)
        {
            Elements[index++].SetTrigger(getTrigger);
            return;
        }
        foreach (var element in Elements)
            element.SetTrigger(releaseTrigger);
        index = 0;
    }
}
