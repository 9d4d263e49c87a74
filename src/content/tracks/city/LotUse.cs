namespace Plover.Content.Tracks;

/// <summary>What stands on a city lot. Each value is the letter that marks it on the plan.</summary>
internal enum LotUse
{
    Blocks = 'b',
    Towers = 'T',
    Houses = 'h',
    Park = '*',
    Ramps = '/',
    Docks = 'D',
    Spire = 'I',
    BigWheel = 'O',
    Stadium = 'U',
}
