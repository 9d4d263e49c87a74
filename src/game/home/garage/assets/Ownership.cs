namespace PloverGame.Ultilities;

/// <summary>Sorts addresses by whether the player owns them: whether anything is stored under their ownership key.</summary>
internal static class Ownership
{
    public static List<string> Owned(IEnumerable<string> labels) => [.. labels.Distinct().Where(Progress.HasUnlockKey)];

    public static string[] ShuffledNotOwned(IEnumerable<string> labels) =>
        [.. PloverHelper.ShuffleListWithOrderBy([.. labels.Distinct().Where(label => !Progress.HasUnlockKey(label))])];
}
