/*
 * Adds one serialisable flag, on by default, to the tunable values of GameConfigBase.
 */
using Base;

/// <summary>The game's remotely tunable values.</summary>
[Serializable]
public class GameConfig : GameConfigBase
{
    protected bool _addMoreHere = true;

    public bool addMoreHere
    {
        get => _addMoreHere;
        set => _addMoreHere = value;
    }
}
