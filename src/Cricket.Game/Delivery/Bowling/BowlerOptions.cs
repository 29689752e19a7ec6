using static Cricket.Game.Delivery.Controller;

namespace Cricket.Game.Delivery;

/// <summary>A patch of the pitch at which the computer aims, in world coordinates.</summary>
sealed record QuadrantData(float x1, float x2, float z1, float z2, IReadOnlyList<string> swingCodes)
{
    public Vector3 DrawPoint() => new(Rng.Range(x1, x2), 0, Rng.Range(z1, z2));
}

/// <summary>The computer's target areas for every length, pairing of batsman and bowler, and way of swinging.</summary>
sealed class BowlerOptions
{
    readonly Dictionary<(BallLength, BatsmanToBowlerCombination, SwingTypes), QuadrantData[]> areas = [];

    /// <summary>A gap in the table is reported here, and not in the middle of an over.</summary>
    public BowlerOptions(PropertyList table)
    {
        foreach (var length in Enum.GetValues<BallLength>())
        {
            foreach (var combination in Enum.GetValues<BatsmanToBowlerCombination>())
                Add(length, combination, table[length.ToString()]);
        }
    }

    public static BowlerOptions Load() => new(PropertyList.Load("DataFiles/BowlerOptions.plist"));

    /// <summary>One of the areas that suit the ball.</summary>
    public QuadrantData ComputeX(BallLength length, BatsmanToBowlerCombination combination, SwingTypes swing) =>
        Rng.Pick(areas[(length, combination, swing)]);

    static QuadrantData Read(PropertyList area, PropertyList depth) =>
        new(
            float.Parse(area["xValues"]["x1"].Text),
            float.Parse(area["xValues"]["x2"].Text),
            float.Parse(depth["z1"].Text),
            float.Parse(depth["z2"].Text),
            [.. area["swingCodes"].Items.Select(code => code.Text)]
        );

    void Add(BallLength length, BatsmanToBowlerCombination combination, PropertyList ofLength)
    {
        var quadrants = ofLength[combination.ToString()]["quadrants"];
        var all = quadrants.Items.Select(area => Read(area, ofLength["zValues"])).ToArray();
        foreach (var swing in Enum.GetValues<SwingTypes>())
        {
            var suited = Array.FindAll(all, area => area.swingCodes.Contains(swing.ToString()));
            areas[(length, combination, swing)] =
                suited.Length > 0 ? suited : throw quadrants.Fault($"no area is meant for the swing \"{swing}\"");
        }
    }
}
