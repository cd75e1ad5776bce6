/*
 * Steps the listed tweens, then drops those that no longer play. Tween calls Add whenever it is
 * set going, and IsListed keeps a restarted one from being listed twice.
 */
namespace Dunecomber.Engine;

/// <summary>The playing tweens, advanced in the order in which they began.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _playing = [];

    public void Reserve(int tweens) => _playing.EnsureCapacity(tweens);

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            _playing.Add(tween);
        tween.IsListed = true;
    }

    public void Advance(float delta, float realDelta)
    {
        long frame = World.Current.Time.Frame;
        // Callbacks may append tweens meanwhile, which an enumerator would not survive; StartFrame
        // makes the newcomers wait.
        for (int i = 0; i < _playing.Count; i++)
        {
            var tween = _playing[i];
            if (!tween.IsPlaying || tween.StartFrame == frame)
                continue;
            try
            {
                tween.Advance(delta, realDelta);
            }
            catch (Exception exception)
            {
                // Stops the failing tween, so the others still advance.
                tween.Paused();
                DebugLog.Error(exception.ToString());
            }
        }
        _playing.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
