namespace Utilities.Inputs;

/// <summary>Evaluates one input's record of every gamepad, one gamepad to a batch.</summary>
internal struct InputGamepadJob(InputSourceAccess[] sourceAccess, InputAccess input, InputEvaluation evaluation)
{
    private readonly InputSourceAccess[] sourceAccess = sourceAccess;
    private readonly InputAccess input = input;
    private InputEvaluation evaluation = evaluation;

    public void Execute(int gamepad) => evaluation.Evaluate(ref sourceAccess[gamepad], input);

    public void Run()
    {
        for (int gamepad = 0; gamepad < sourceAccess.Length; gamepad++)
        {
            Execute(gamepad);
        }
    }
}
