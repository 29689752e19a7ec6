using static Cricket.Game.Delivery.BattingShotSelection;

namespace Cricket.Game.Delivery;

/// <summary>The shots that the batting side may play, sorted by the direction in which they go.</summary>
sealed class ShotLibrary
{
    public const string Folder = "ShotsInformation";

    const int shotAngleDivider = 8;
    const int SectorWidth = 360 / shotAngleDivider;

    /// <summary>The whole shots that are sold in the locker room.</summary>
    static readonly Dictionary<BattingShotName, Shots> specialShotsList = new()
    {
        [BattingShotName.HelicopterShotLoft] = Shots.Helicopter,
        [BattingShotName.SwitchHit] = Shots.SwitchHit,
        [BattingShotName.AdvanceFineLegLoft] = Shots.AdvanceLoftFineLeg,
        [BattingShotName.UpperCutBackLoft] = Shots.SuperUppercut,
        [BattingShotName.OneHandHorizontalSlapLoft] = Shots.StandAndDeliver,
        [BattingShotName.DilScoop] = Shots.DilScoop,
        [BattingShotName.SweetSweep] = Shots.SweetSweep,
        [BattingShotName.ReverseScoop] = Shots.ReverseScoop,
        [BattingShotName.OffScoopLoft] = Shots.OffScoop,
        [BattingShotName.OvertheHeadLoft] = Shots.OverTheHead,
    };

    // Recordings never change, so each is read once however many innings are played.
    static readonly Dictionary<BattingShotName, BattingShotInformation[]> recordings = [];

    readonly BattingShot[] battingShots;
    readonly BattingShot[][] loftedDividedShots;
    readonly BattingShot[][] unLoftedDividedShots;

    /// <param name="isOwned">Whether the side may play the shots of a locker-room item.</param>
    /// <param name="specialShots">The list of single variants that belong to such items.</param>
    public ShotLibrary(Func<Shots, bool> isOwned, PropertyList specialShots)
    {
        battingShots = [.. Strokes.All.Where(stroke => !stroke.Defensive).Select(Describe)];
        defenceShots = [.. Strokes.All.Where(stroke => stroke.Defensive).Select(Describe)];
        foreach (var shot in battingShots)
            shot.unlocked = !specialShotsList.TryGetValue(shot.shotName, out var item) || isOwned(item);
        foreach (var entry in specialShots["specialShots"].Items)
            RemoveUnownedVariants(entry, isOwned);

        loftedDividedShots = SeperateValidLoftedUnloftedShots(shot => shot.loftSupported);
        unLoftedDividedShots = SeperateValidLoftedUnloftedShots(shot => shot.unloftSupported);
    }

    public IReadOnlyList<BattingShot> defenceShots { get; }

    /// <summary>With every shot, or with the free ones and those that the player has bought.</summary>
    public static ShotLibrary Load(bool enableAllSpecialShots) =>
        new(
            item => enableAllSpecialShots || LockerRoomController.shots[(int)item].bought,
            PropertyList.Load("SpecialShots.plist")
        );

    public static string PathOf(BattingShotName shotName, int shotVersion) => $"{Folder}/{shotName}_{shotVersion}.json";

    /// <summary>The shots that go the way of a swipe.</summary>
    public IReadOnlyList<BattingShot> Sector(float shotAngle, bool lofted) =>
        Sectors(lofted)[Math.Clamp((int)(shotAngle / SectorWidth), 0, shotAngleDivider - 1)];

    /// <summary>Every sector's shots in turn, so a shot that lies in two is there twice.</summary>
    public IEnumerable<BattingShot> AllSectors(bool lofted) => Sectors(lofted).SelectMany(sector => sector);

    public BattingShot? GetBattingShot(BattingShotName shotName) =>
        battingShots.Concat(defenceShots).FirstOrDefault(shot => shot.shotName == shotName);

    static BattingShot Describe(Stroke stroke)
    {
        var name = Enum.Parse<BattingShotName>(stroke.Name);
        return new()
        {
            shotName = name,
            minAngle = stroke.MinAngle,
            maxAngle = stroke.MaxAngle,
            loftSupported = stroke.Lofted,
            unloftSupported = stroke.Grounded,
            // Mostly into the turf, or every straight drive would be a return catch.
            minHeight = stroke.Defensive ? 0 : -0.16f,
            maxHeight = stroke.Defensive ? 0.05f : 0.04f,
            minLoftedHeight = 0.65f,
            maxLoftedHeight = 0.9f,
            shotVariety = [.. VariantsOf(name)],
        };
    }

    static BattingShotInformation[] VariantsOf(BattingShotName shotName)
    {
        if (recordings.TryGetValue(shotName, out var known))
            return known;

        List<BattingShotInformation> variants = [];
        while (LoadShotInformation(shotName, variants.Count) is { } variant)
            variants.Add(variant);
        return recordings[shotName] = [.. variants];
    }

    static BattingShotInformation? LoadShotInformation(BattingShotName shotName, int shotVersion)
    {
        var path = PathOf(shotName, shotVersion);
        if (!Content.Exists(path))
            return null;

        var variant = RecordJson.Load<BattingShotInformation>(path);
        variant.parentName = shotName;
        return variant.batQuaternions.Count == variant.batPositions.Count
            ? variant
            : throw new ContentException(path, null, "the bat's positions and rotations differ in number");
    }

    BattingShot[][] Sectors(bool lofted) => lofted ? loftedDividedShots : unLoftedDividedShots;

    void RemoveUnownedVariants(PropertyList entry, Func<Shots, bool> isOwned)
    {
        var shot = battingShots[int.Parse(entry["pIndex"].Text)];
        var numbers = entry["cIndex"].Items;
        shot.unlocked = true;
        if (shot.shotVariety.Count < numbers.Count)
            return;

        foreach (var (number, item) in numbers.Zip(entry["mIndex"].Items))
        {
            if (!isOwned((Shots)int.Parse(item.Text)))
                shot.shotVariety.RemoveAll(variant => variant.index == int.Parse(number.Text));
        }
    }

    /// <summary>A shot lies in the sectors of its two end angles.</summary>
    BattingShot[][] SeperateValidLoftedUnloftedShots(Predicate<BattingShot> isOfKind)
    {
        static bool Holds(int sector, float angle) =>
            Controller.IsBetween(angle, sector * SectorWidth, (sector + 1) * SectorWidth);

        var playable = Array.FindAll(battingShots, shot => shot.unlocked && isOfKind(shot));
        return
        [
            .. Enumerable
                .Range(0, shotAngleDivider)
                .Select(sector =>
                    Array.FindAll(playable, shot => Holds(sector, shot.minAngle) || Holds(sector, shot.maxAngle))
                ),
        ];
    }
}
