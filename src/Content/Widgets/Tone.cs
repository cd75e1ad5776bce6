namespace Dunecomber.Content;

/// <summary>What a button's colour says of it.</summary>
public enum Tone
{
    /// <summary>Green: yes, buy, go on.</summary>
    Confirm,

    /// <summary>Blue, with the play mark.</summary>
    Ad,

    /// <summary>Orange: no, later, and whatever opens something.</summary>
    Plain,
}
