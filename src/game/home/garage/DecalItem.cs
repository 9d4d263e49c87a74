/*
 * Keeps the highlight on one decal at a time: a press hands it from the previous cell to this one
 * through the canvas's lastDecalItem, which UpgradeItem clears again when an owned decal is worn.
 */
namespace PloverGame.Ultilities;

/// <summary>A decal pattern in its list. Selecting one stores nothing and changes nothing on the car.</summary>
public sealed class DecalItem : Component
{
    public Image fillColor = null!;
    public Image iconImage = null!;

    public void Init(string decalName)
    {
        Name = decalName;
        // A name with no icon in the table keeps the sprite that the cell already has.
        iconImage.Sprite = Tables.allDecalIconDics.GetValueOrDefault(decalName) ?? iconImage.Sprite;
    }

    public void OnPressed()
    {
        if (HomeCanvas.lastDecalItem == this)
        {
            return;
        }

        HomeCanvas.lastItem?.ResetPressed();
        HomeCanvas.Select(null);
        HomeCanvas.lastDecalItem?.DeSelect();
        HomeCanvas.lastDecalItem = HomeCanvas.currentDecalItem = this;
        Select();
    }

    public void Select() => fillColor.Color = Gui.selectGreen;

    public void DeSelect() => fillColor.Color = Color.White;

    protected override void OnEnable() => Transform.PopIn(0.25f, 0.25f);
}
