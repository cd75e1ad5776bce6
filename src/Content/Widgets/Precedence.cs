namespace Dunecomber.Content;

/// <summary>
/// What has the better right to a place on the screen, from the least up: the prompt to drag gives way to all, the
/// vehicle's gauge to the vehicle, the tutorial's hint to a pin, and all of them to the camp's markings and the
/// counters. The values are the ranks of the <see cref="ScreenClaim"/>s.
/// </summary>
public enum Precedence
{
    /// <summary>The prompt to drag, which shows only while nothing happens, or a hand that shows what to tap.</summary>
    Prompt = 1,

    /// <summary>What travels with the vehicle: its tank and the sign that it is full. It keeps off the vehicle.</summary>
    Gauge,

    /// <summary>The vehicle and the arrow that leads it, which nothing of less account should hide.</summary>
    Vehicle,

    /// <summary>The tutorial's hint over a thing in the world, which is the next step while it shows.</summary>
    Callout,

    /// <summary>
    /// Where a block lies. It never leaves its place, which is its meaning: what ranks lower moves off it, and it lies
    /// over what ranks higher, under the <see cref="Order.Lettering"/> of the HUD.
    /// </summary>
    Pin,

    /// <summary>
    /// What is written on the ground, the signs of the camp and the gate, and a price. What the camp shows waits while
    /// the advice, a banner or the counters lie over it.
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
