namespace PloverGame.Ultilities;

/// <summary>The timing of a step, taken from the group of fields that belongs to its kind. Times are in seconds.</summary>
internal readonly record struct StepTiming(float Duration, ACTIVATETYPE Next, float Delay, Ease Ease, bool Loops, int LoopCount)
{
    /// <summary>Negative for a loop without end.</summary>
    public int Runs => Loops ? LoopCount : 1;
}
