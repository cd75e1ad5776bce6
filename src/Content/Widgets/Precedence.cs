namespace Dunecomber.Content;

/// <summary>
/// What has the better right to a place on the screen, from the least up: the prompt to drag gives way to all, a pin to
/// the tutorial's hint and the camp's markings, and all of them to the counters. The values are the ranks of the
/// <see cref="ScreenClaim"/>s.
/// </summary>
public enum Precedence
{
    /// <summary>The prompt to drag, which shows only while nothing happens.</summary>
    Prompt = 1,

    /// <summary>The vehicle, which nothing of less account should hide.</summary>
    Vehicle,

    /// <summary>Where a block lies, which shows even over the vehicle.</summary>
    Pin,

    /// <summary>The tutorial's hint over a thing in the world, which is the next step while it shows.</summary>
    Callout,

    /// <summary>What travels with the vehicle: its tank and the sign that it is full.</summary>
    Gauge,

    /// <summary>
    /// What is written on the ground and the signs of the camp. It waits while the advice, a banner or the counters
    /// lie over it, and the vehicle's gauge on it is the vehicle standing on the pad.
    /// </summary>
    Marking,

    /// <summary>The tutorial's advice, at the top or the foot of the screen.</summary>
    Advice,

    /// <summary>A banner at a stage's start or end, under which the lesser wait.</summary>
    Announcement,

    /// <summary>The counters and buttons along the top.</summary>
    Hud,

    /// <summary>The ad at the foot of the screen.</summary>
    Banner,
}
