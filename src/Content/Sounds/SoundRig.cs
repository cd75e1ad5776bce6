namespace Dunecomber.Content;

public static class SoundRig
{
    /// <summary>
    /// Adds the run's <see cref="SoundManager"/>. It carries the one listener, so no scene needs its own.
    /// </summary>
    public static SoundManager Add()
    {
        var root = new SceneObject("SoundManager");
        root.Add(new AudioListener());
        return root.Add(new SoundManager
        {
            speaker = root.Child("Speaker").Add(new AudioSource()),
            bgm = root.Child("Music").Add(new AudioSource { Clip = Sounds.Music, Loops = true }),
            clips = [Sounds.Click, Sounds.Upgrade, Sounds.Gain, Sounds.Fanfare],
            loopClips = [root.Child("Vacuum").Add(new AudioSource { Clip = Sounds.Vacuum, Loops = true, Volume = 0 })],
        });
    }
}
