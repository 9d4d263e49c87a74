/*
 * Displays the text, progress and fill that GoalPanel passes in from a Goal, and computes nothing
 * itself.
 */
namespace PloverGame.Ultilities;

/// <summary>One goal's line, with its progress.</summary>
public sealed class TodoItem : Component
{
    public Label todoText = null!;
    public Label progessText = null!;
    public Image fillProgessImage = null!;
    public SceneObject checkMark = null!;

    public void SetTodoText(string text) => todoText.Text = text;

    public void SetProgessText(string text) => progessText.Text = text;

    /// <summary>
    /// Takes a share from 0 to 1, which Goal has already clamped.
    /// </summary>
    public void SetProgessFill(float amount) => fillProgessImage.FillAmount = amount;

    public void ShowCheck() => checkMark.SetActive(true);
}
