/*
 * Checks the gem upgrade menu: the rows it lists, the price of a level and what a purchase
 * changes. The tests enter the menu with a chosen level and gem count, read its rows through Rows,
 * and compare them with the button, the badge and, after a purchase, the values in Data.
 */
using static GemLevelItem;

namespace Dunecomber.Tests;

public sealed class GemLevelTests
{
    private static DataManager Data => DataManager.Main;

    [Theory]
    [InlineData(0, 2, "Lv 1", BonusType.Speed, "Lv 11")]
    [InlineData(3, 7, "Lv 4", BonusType.Range, "Lv 14")]
    [InlineData(120, 242, "Lv 142", BonusType.Capacity, "Lv 162")]
    public void TheListOpensAtTheNextLevel(int level, int gems, string number, BonusType kind, string lastNumber)
    {
        using var game = new Driver();
        var menu = game.EnterGemMenu(level, gems);
        var rows = Rows(menu);

        Assert.Equal([.. Enumerable.Repeat(GotState, level), AnmIDFocus, .. Enumerable.Repeat("Locked", 10)],
            rows.Select(row => row.animator.CurrentState));
        // In the first two cases a row's number is its index plus one. With 120 levels owned, row
        // 120 reads Lv 142 and row 130 Lv 162, so there the numbers rise by two a row.
        Assert.Equal((number, kind, lastNumber),
            (rows[level].levelText.Text, rows[level].Type, rows[^1].levelText.Text));
        Assert.All(rows.Skip(100), row => Assert.True(row.Type is BonusType.Capacity or BonusType.Income));
        Assert.True(IsInView(menu, rows[level]));

        // The cases sit at the edge of the price: 2 gems for 2, 7 for 8 and 242 for 242.
        int price = 2 * level + 2;
        Assert.Equal(price.ToText(), menu.gemValue.Text);
        Assert.Equal((gems >= price, gems >= price), (game.CanTap(menu.upgradeButton), menu.tab.gemBadge.IsActive));
    }

    [Fact]
    public void ALevelCostsItsPriceOnceComesIntoViewAndChangesTheVehicle()
    {
        using var game = new Driver();
        var menu = game.EnterGemMenu(gemLevel: 3, gems: 17);
        var row = Rows(menu)[3];
        var list = Canvas.ScreenPointOf(menu.scrollRect.Owner);
        // Moves the row out of view, so that the purchase has to bring it back.
        game.Drag(list + Vector2.UnitY * 300, list - Vector2.UnitY * 300);
        Assert.False(IsInView(menu, row));

        // Five quick taps must buy one level: 17 gems less 8 leave 9, and the next level costs 10.
        for (int tap = 0; tap < 5; tap++)
        {
            game.Tap(Canvas.ScreenPointOf(menu.upgradeButton.Owner));
            game.Run(0.2f);
        }
        Assert.True(IsInView(menu, row));
        game.Run(2);

        Assert.Equal((9, 4, 1), (Data.gemValue.Value, Data.gemLevel.Value, Data.gemLevelRange.Value));
        Assert.Equal((" +1% ", "10", 15), (menu.gemLevelView.tmpRange.Text, menu.gemValue.Text, Rows(menu).Count));
        Assert.Equal((GotState, AnmIDFocus), (row.animator.CurrentState, Rows(menu)[4].animator.CurrentState));
        Assert.False(game.CanTap(menu.upgradeButton) || menu.tab.gemBadge.IsActive);

        game.Tap(menu.tab.MapButton);
        game.Tap(game.AwaitMap().startButton);
        game.AwaitStage();
        Assert.Equal(LevelDesigner.Instance.GetDigRange(0) * 1.01f, Player.Main.DigRadius, tolerance: 1e-5f);
    }

    [Fact]
    public void TheLastLevelIsSoldAndThenTheButtonIsMaxedAndTakesNoGems()
    {
        using var game = new Driver();
        int last = LevelDesigner.MaxGemLevel - 1;
        int price = 2 * last + 2;
        // The gems would also cover a further level at price + 2, so the second tap cannot be
        // refused for want of gems.
        var menu = game.EnterGemMenu(last, gems: price + price + 2);
        Assert.Equal(LevelDesigner.MaxGemLevel, Rows(menu).Count);

        for (int tap = 0; tap < 2; tap++)
        {
            game.Tap(Canvas.ScreenPointOf(menu.upgradeButton.Owner));
            game.Run(2);
        }

        Assert.Equal((price + 2, LevelDesigner.MaxGemLevel), (Data.gemValue.Value, Data.gemLevel.Value));
        Assert.Equal((LevelDesigner.MaxGemLevel, "MAX"), (Rows(menu).Count, menu.gemValue.Text));
        Assert.All(Rows(menu), row => Assert.Equal(GotState, row.animator.CurrentState));
        Assert.False(game.CanTap(menu.upgradeButton) || menu.tab.gemBadge.IsActive || menu.gemIcon.IsActive);
    }

    private static List<GemLevelItem> Rows(GemLevelMenu menu) =>
        [.. menu.contents.Owner.GetAllInChildren<GemLevelItem>()];

    /// <summary>
    /// A row is wholly in view when its centre is off the list's by at most half the difference of
    /// their heights: 200 for heights of 500 and 100.
    /// </summary>
    private static bool IsInView(GemLevelMenu menu, GemLevelItem row) =>
        MathF.Abs(Canvas.ScreenPointOf(row.Owner).Y - Canvas.ScreenPointOf(menu.scrollRect.Owner).Y)
        <= (menu.scrollRect.Rect.Size.Y - row.Owner.Rect!.Size.Y) / 2;
}
