namespace PloverGame.Ultilities;

/// <summary>A chapter in its menu. Its number is its place among its siblings.</summary>
public sealed class ItemChapter : Component
{
    /// <summary>Marks the current chapter; its object starts inactive.</summary>
    public UIFillEffect UIFillEffect = null!;
    public SceneObject lockGO = null!;

    private int Number => Transform.SiblingIndex + 1;

    private bool IsOpen => GameDatas.MaxChapter >= Number;

    public void OnPressed()
    {
        if (!IsOpen)
        {
            return;
        }

        PloverHelper.LogFB("x_click_chapter", "chapter", $"{Number}");
        GameDatas.CurrentChapter = Number;

        // The panel of the race list, as on the way back from a race: back and the title know it, not the in-race one.
        Gui.currentPanel = PANEL.LevelProgession;
        HomeCanvas.UpdateTopLeftText();
        HomeCanvas.ShowLevelProgession(true);
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.Zero;
        StartRoutine(Enter());
        lockGO.SetActive(!IsOpen);
    }

    private IEnumerator Enter()
    {
        yield return Wait.Seconds(Transform.SiblingIndex * 0.35f);
        yield return Wait.Seconds(0.5f);
        Transform.LocalScale = new Vector3(2f);
        Transform.TweenScale(new Vector3(0.85f), 0.15f).OnComplete(() => Transform.TweenScale(new Vector3(1.2f), 0.25f).OnComplete(Settle));
    }

    private void Settle()
    {
        Transform.Rattle(TransformProperty.Rotation, 0.15f, 15f);
        if (Number == GameDatas.CurrentChapter)
        {
            UIFillEffect.SetActive(true);
            UIFillEffect.DoEffect();
        }
    }
}
