/*
 * Carries a row from unmet to claimed. GoalPanel sets the title, calls Claimable once the goals
 * are met, and adds the claimed look if the claim is already stored. Claim does the rest, and
 * leaves the reward itself to the subclass's Deliver.
 */
namespace PloverGame.Ultilities;

/// <summary>A mission or an achievement in its list. Its claim is stored by its title.</summary>
public abstract class GoalRow : Component
{
    public Image imageColor = null!;
    public Label textTitle = null!;
    public LayoutItem layoutElement = null!;
    public SceneObject claimButton = null!;
    public Image buttonImage = null!;
    public Label buttonText = null!;
    public bool canClaim;

    public bool hasClaimed => Preferences.Has(ClaimKey);

    /// <summary>
    /// Read from the label, so the title must be set before any claim is checked, and rows with
    /// equal titles share one claim.
    /// </summary>
    private string ClaimKey => Progress.GoalClaimKey(textTitle.Text);

    public void SetTitleText(string text) => textTitle.Text = text;

    public void SetHeightLayout(float height) => layoutElement.PreferredHeight = height;

    public void Claimable()
    {
        canClaim = true;
        claimButton.SetActive(true);
    }

    /// <summary>
    /// Changes only the look and stores nothing, so GoalPanel can call it for a row claimed
    /// earlier.
    /// </summary>
    public void ClaimedState()
    {
        imageColor.Color = Gui.selectGray;
        buttonImage.Color = Gui.selectCyan;
        buttonText.Text = "CLAIMED";
    }

    /// <summary>Delivers the reward, once.</summary>
    public void Claim()
    {
        if (!hasClaimed)
        {
            ClaimedState();
            // Stored before the reward is delivered, so a second call finds the claim and pays
            // nothing.
            Progress.Set(ClaimKey);
            Deliver();
        }
    }

    protected abstract void Deliver();
}
