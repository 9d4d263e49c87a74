namespace Utilities.Inputs;

/// <summary>Evaluates one input's record of every gamepad.</summary>
internal readonly struct InputGamepadJob(InputSourceAccess[] sourceAccess, InputAccess input, InputTimings timings)
{
    public void Run()
    {
        foreach (ref InputSourceAccess gamepad in sourceAccess.AsSpan())
        {
            gamepad.Evaluate(input, InputSource.Gamepad, timings);
        }
    }
}
