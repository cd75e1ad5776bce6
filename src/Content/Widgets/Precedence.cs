namespace Dunecomber.Content;

/// <summary>
/// What has the better right to a place on the screen, from the least up: a hint gives way to a pin, a pin to the
/// counters. The values are the ranks of the <see cref="ScreenClaim"/>s.
/// </summary>
public enum Precedence
{
    /// <summary>The prompt to drag, which shows only while nothing happens.</summary>
    Prompt = 1,

    /// <summary>A hint that stands over a thing in the world.</summary>
    Callout,

    /// <summary>The vehicle, which nothing of less account should hide.</summary>
    Vehicle,

    /// <summary>What is written on the ground of the camp.</summary>
    Marking,

    /// <summary>Where a block lies, which shows even over the vehicle.</summary>
    Pin,

    /// <summary>What travels with the vehicle: its tank and the sign that it is full.</summary>
    Gauge,

    /// <summary>The tutorial's advice, at the top or the foot of the screen.</summary>
    Advice,

    /// <summary>A banner at a stage's start or end, under which the lesser wait.</summary>
    Announcement,

    /// <summary>The counters and buttons along the top.</summary>
    Hud,

    /// <summary>The ad at the foot of the screen.</summary>
    Banner,
}
