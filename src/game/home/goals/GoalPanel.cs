namespace PloverGame.Ultilities;

/// <summary>A list of missions or achievements. It is built once, when it is first shown.</summary>
public abstract class GoalPanel : Component
{
    private const float LineHeight = 45f;

    public Template rowTemplate = null!;

    /// <summary>One goal of a row: a <see cref="TodoItem"/>.</summary>
    public Template goalTemplate = null!;

    private protected void AddRow<TItem>(GoalsInfo row, Action<TItem> setUpPrice)
        where TItem : GoalRow
    {
        var item = rowTemplate.Instantiate(Transform).Require<TItem>();
        item.SetTitleText(row.title);
        setUpPrice(item);

        var goals = Goal.Of(row);
        Array.ForEach(goals, goal => AddLine(item, goal));
        if (goals.All(goal => goal.IsMet))
        {
            item.Claimable();
            if (item.hasClaimed)
            {
                item.ClaimedState();
            }
        }

        // The title takes a line too.
        item.SetHeightLayout(LineHeight * (goals.Length + 1));
    }

    private void AddLine(GoalRow item, Goal goal)
    {
        var line = goalTemplate.Instantiate(item.Transform).Require<TodoItem>();
        line.SetTodoText(goal.Text);
        line.SetProgessText(goal.ProgressText);
        line.SetProgessFill(goal.Fill);
        if (goal.IsMet)
        {
            line.ShowCheck();
        }
    }
}
