/*
 * Lets the player pick a race of the current chapter. OnPressed ignores a locked race; for an open
 * one it clears the item held in HomeCanvas.currentItemLevelChapter, selects itself and takes that
 * place. Selecting also writes the race's number to Flow.currentLevelIndex.
 */
namespace PloverGame.Ultilities;

/// <summary>A race in the current chapter's menu. Its number is its place among its siblings.</summary>
public sealed class ItemLevelChapter : Component
{
    public Label textNameRace = null!;
    public SceneObject lockImage = null!;
    public SceneObject raceIcon = null!;
    public Image selectFill = null!;
    public Image color = null!;
    public Color characterGray;

    /// <summary>Whether the race is open.</summary>
    public bool Unlock => Progress.OpenLevel(GameDatas.CurrentChapter) >= Number;

    /// <summary>
    /// Sibling places count from 0, so the first child is race 1.
    /// </summary>
    internal int Number => Transform.SiblingIndex + 1;

    /// <summary>Selects this race as the menu opens.</summary>
    public void InitUnlock()
    {
        color.Color = Color.White;
        OnSelect();
        HomeCanvas.UpdateLevelInfoHOme();
    }

    public void OnPressed()
    {
        if (Unlock)
        {
            // Clearing comes before selecting, so pressing the race that is already chosen leaves
            // it highlighted.
            HomeCanvas.currentItemLevelChapter?.OnDeSelect();
            OnSelect();
            HomeCanvas.currentItemLevelChapter = this;
            HomeCanvas.UpdateLevelInfoHOme();
        }
    }

    public void OnSelect()
    {
        (textNameRace.Color, selectFill.Color) = (Color.Black, Gui.selectGreen);
        Flow.currentLevelIndex = Number;
    }

    public void OnDeSelect() => (textNameRace.Color, selectFill.Color) = (Color.White, Color.Black);

    /// <summary>
    /// With OpenLevel at 3, races 1 to 3 show their icon and race 4 shows its lock.
    /// </summary>
    internal void ShowLock()
    {
        lockImage.SetActive(!Unlock);
        raceIcon.SetActive(Unlock);
    }

    protected override void OnCreate()
    {
        textNameRace.Text = $"RACE{Number}";
        ShowLock();
    }
}
