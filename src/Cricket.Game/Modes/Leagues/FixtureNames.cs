namespace Cricket.Game.Modes;

/// <summary>Turns the words of a season's fixture list into the game's own.</summary>
public static class FixtureNames
{
    static readonly string[] playOffs = ["Final", "Eliminator", "Qualifier"];

    // The first that fits holds. Pune and Kochi have no franchise, and borrow one.
    static readonly (string City, string Franchise)[] franchises =
    [
        ("Adelaide", "Adelaide Stars"),
        ("Brisbane", "Brisbane Heroes"),
        ("Hobart", "Hobart Heat"),
        ("Melbourne R", "Melbourne Rebels"),
        ("Melbourne S", "Melbourne Sixers"),
        ("Perth", "Perth Storm"),
        ("Sydney S", "Sydney Strikers"),
        ("Sydney T", "Sydney Titans"),
        ("Chennai", "Chennai Super Knights"),
        ("Kolkata", "Kolkata King Royales"),
        ("Delhi", "Delhi Cheetas"),
        ("Mumbai", "Mumbai Idols"),
        ("Punjab", "Punjab Krakens"),
        ("Bangalore", "Real Challengers Bangalore"),
        ("Hyderabad", "Super Rising Hyderabad"),
        ("Rajasthan", "Rajasthan Rhinos"),
        ("Lucknow", "Lucknow Super Gorillas"),
        ("Pune", "Lucknow Super Gorillas"),
        ("Gujarat", "Gujrat Tigers"),
        ("Kochi", "Gujrat Tigers"),
        ("Islamabad", "Islamabad Lions"),
        ("Quetta", "Quetta Raptors"),
        ("Peshawar", "Peshawar Panthers"),
        ("Multan", "Multan Kings"),
        ("Karachi", "Karachi Knights"),
        ("Lahore", "Lahore Warriors"),
    ];

    /// <summary>The franchise of the city in a name; empty if there is none.</summary>
    public static string TeamNameModification(string name) =>
        franchises.FirstOrDefault(entry => name.Contains(entry.City)).Franchise ?? "";

    public static string MatchNameModification(string label) => playOffs.Any(label.Contains) ? label : $"Match {label}";
}
