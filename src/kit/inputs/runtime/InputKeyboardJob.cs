/*
 * Pairs records and inputs by index, so both arrays must list the inputs in the same order.
 */
namespace Utilities.Inputs;

/// <summary>Evaluates every input's keyboard record, one input to a batch.</summary>
internal struct InputKeyboardJob(InputSourceAccess[] sourceAccess, InputAccess[] access, InputEvaluation evaluation)
{
    private readonly InputSourceAccess[] sourceAccess = sourceAccess;
    private readonly InputAccess[] access = access;
    /// <summary>
    /// Not readonly, because Evaluate writes its working values into this struct.
    /// </summary>
    private InputEvaluation evaluation = evaluation;

    public void Execute(int index) => evaluation.Evaluate(ref sourceAccess[index], access[index]);

    public void Run()
    {
        // The records set the count, so access needs at least as many entries.
        for (int index = 0; index < sourceAccess.Length; index++)
        {
            Execute(index);
        }
    }
}
