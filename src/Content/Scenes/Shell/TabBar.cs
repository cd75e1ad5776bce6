using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The row of tabs at the foot of the gem menu, the museum and the map.</summary>
internal static class TabBar
{
    /// <summary>What a screen keeps free above the banner.</summary>
    public const float Height = 200;

    private const float TabWidth = 330, TabHeight = 160;

    /// <summary>The shelf runs on behind the banner and past the screen's sides.</summary>
    private const float ShelfOverhang = 400;

    /// <summary>Lies along the foot of a <see cref="SafeArea"/>.</summary>
    public static SceneObject Build(out TabManager manager)
    {
        var group = new ToggleGroup();
        var toggles = new List<TabManager.SceneToggle>();
        var bar = Box(Screen.Width, Height,
            Plate(Plates.Panel).Stretched(-ShelfOverhang, -ShelfOverhang, -ShelfOverhang, -6).Out(out Image shelf),
            Row(16,
                SceneTab(SceneNames.GemLevel, Icons.Gem, "Boosts").Containing(Badge().Inactive().Out(out var badge)),
                SceneTab(SceneNames.Museum, Icons.Museum, "Museum"),
                SceneTab(SceneNames.StageMap, Icons.Map, "Map")).At(Anchor.Center, 0, -6));
        shelf.TakesPointer = true;
        manager = bar.Add(new TabManager { toggles = toggles, gemBadge = badge });
        return bar.At(Anchor.Bottom);

        SceneObject SceneTab(string scene, Sprite icon, string name)
        {
            var face = Box(TabWidth, TabHeight,
                Icon(icon, 120).At(Anchor.Top, 0, 14),
                Caption(name, 40).At(Anchor.Bottom, 0, 12));
            var tab = Tab(TabWidth, TabHeight, group, out var toggle, face);
            toggles.Add(new TabManager.SceneToggle { sceneName = scene, toggle = toggle });
            return tab;
        }
    }
}
