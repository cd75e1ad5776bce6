/// <summary>A fossil's cell, in the select dialog or in the collection book.</summary>
public sealed class CollectionItem : Component
{
    public required Button button;
    public required Label tmpName, tmpRate;
    public required Image fossilImage;

    /// <summary>Lies over the picture, filled as far as the fossil is still missing.</summary>
    public required Image silhouetteImage;
    public required Image backGroundImage;
    public required SceneObject lockObject;
    public required Image gradeImage;
    public Image? gradeFrame;

    private Action? _onTap;

    public Button MaiButton => button;
    public Fossil MyFossil { get; private set; } = null!;
    public float Percentage { get; private set; }

    /// <summary>A fossil keeps its name to itself until it is complete.</summary>
    public static string NameText(Fossil fossil, float percentage) => percentage >= 100 ? fossil.Name : "? ? ?";

    public static float MissingShare(float percentage) => Maths.Clamp01((100 - percentage) * 0.01f);

    /// <summary>
    /// The templates of a biome of which anything has been found. The tutorial's always has, in full.
    /// </summary>
    public static List<Fossil> FoundIn(int mapIndex)
    {
        var table = LevelDesigner.Instance;
        if (table.GetTutorialFossil() is { } first && first.GetCompletionPercentage() < 100)
            first.AbsoluteComplete();
        return table.GetFossilsFromMap(mapIndex).FindAll(fossil => fossil.GetCompletionPercentage() > 0);
    }

    /// <summary>Shows the fossil and returns its completion.</summary>
    /// <param name="disableFlag">The cell of an incomplete fossil cannot be tapped.</param>
    public float Init(Fossil fossil, bool disableFlag)
    {
        (MyFossil, Percentage) = (fossil, fossil.GetCompletionPercentage());
        Owner.Name = fossil.Name;
        tmpName.Text = NameText(fossil, Percentage);
        tmpRate.Text = FossilCorrectionInGame.RateText(Percentage);
        fossilImage.Sprite = silhouetteImage.Sprite = fossil.FossilImage;
        silhouetteImage.FillAmount = MissingShare(Percentage);
        backGroundImage.Sprite = LevelDesigner.Instance.GetMapIcon(fossil);
        gradeImage.Sprite = LevelDesigner.Instance.GetGradeImage((int)fossil.Grade, out var gradeColor);
        gradeFrame?.Color = gradeColor;

        lockObject.SetActive(Percentage < 100);
        if (Percentage < 100 && disableFlag)
            button.Interactable = false;
        return Percentage;
    }

    /// <summary>Replaces the action given here before; what the scene bound to the button stays.</summary>
    public void SetTapAction(Action onTap)
    {
        button.OnClick -= _onTap;
        button.OnClick += _onTap = onTap;
    }
}
