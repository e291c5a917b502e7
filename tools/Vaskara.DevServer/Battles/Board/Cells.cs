namespace Vaskara.DevServer.Battles.Board;

/// <summary>The ten cells of a side: the spellbook's at the back, then columns of two, three and four.</summary>
internal static class Cells
{
    public const int Count = 10;
    public const int Spellbook = 0;
    public const int FirstOfFront = 6;

    private const int None = -1;

    private static readonly int[][] Adjacent =
    [
        [1, 2],
        [0, 2, 3, 4],
        [0, 1, 4, 5],
        [1, 4, 6, 7],
        [1, 2, 3, 5, 7, 8],
        [2, 4, 8, 9],
        [3, 7],
        [3, 4, 6, 8],
        [4, 5, 7, 9],
        [5, 8],
    ];

    private static readonly int[] Beside = [None, 2, 1, 4, 3, 4, 7, 8, 7, 8];
    private static readonly int[] Behind = [None, 0, 0, 1, 1, 2, 3, 3, 4, 5];

    public static IEnumerable<int> All => Enumerable.Range(0, Count);

    /// <summary>The cells on which a combatant can stand.</summary>
    public static IEnumerable<int> Field => All.Skip(1);

    /// <summary>The column in which each cell touches every front cell of the other side.</summary>
    public static IEnumerable<int> Front => All.Skip(FirstOfFront);

    public static IReadOnlyList<int> Neighbours(int cell) => Adjacent[cell];

    /// <summary>The cells that a skill of the shape covers, the one aimed at first.</summary>
    public static IEnumerable<int> Area(string shape, int cell)
    {
        IEnumerable<int> others = shape switch
        {
            "full" => All,
            "aoe" => Adjacent[cell],
            "splash" => [Beside[cell]],
            "pierce" => [Behind[cell]],
            _ => [],
        };
        return others.Prepend(cell).Distinct().Where(covered => covered != None);
    }
}
