namespace Utilities.Inputs;

/// <summary>Evaluates every input's keyboard record.</summary>
internal readonly struct InputKeyboardJob(InputSourceAccess[] sourceAccess, InputAccess[] access, InputTimings timings)
{
    public void Run()
    {
        for (int i = 0; i < sourceAccess.Length; i++)
        {
            sourceAccess[i].Evaluate(access[i], InputSource.Keyboard, timings);
        }
    }
}
