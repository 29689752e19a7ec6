namespace Cricket.Game.Fielding;

/// <summary>Everything that the cutscenes show beside their actors. It all waits in the wings until a scene calls for it.</summary>
public sealed class PropRoom
{
    const int FlagsForEachSide = 3;
    const float LatestFlagStart = 0.5f;

    /// <param name="studio">Shown in every scene.</param>
    /// <param name="wings">Never shown.</param>
    public PropRoom(SceneObject studio, SceneObject wings, string homeTeam, string awayTeam)
    {
        StrikersStumps = Pitch(studio, World.StrikerStumps);
        BowlersStumps = Pitch(studio, World.BowlerStumps);
        BallModel.AddTo(Ball = new("Ball", wings));

        coin = CeremonyProps.TossCoin(wings);
        tempCoin = OnTheThumb(CeremonyProps.TossCoin(wings), above: 0.065f);
        Microphone = CeremonyProps.Microphone(wings);
        Flags =
        [
            .. Enumerable.Range(0, 2 * FlagsForEachSide).Select(i => Flag(wings, i % 2 == 0 ? homeTeam : awayTeam)),
        ];

        Trolley = FieldProps.DrinksTrolley(wings);
        Bottles = [OnTheThumb(FieldProps.Bottle(wings)), OnTheThumb(FieldProps.Bottle(wings))];

        Award = CeremonyProps.Award(wings);
        Stand = Trophies.Stage(wings);
        Cup = new("Cup", wings);
        T20WCTrophy = Trophies.T20(Cup);
        ODIWCTrophy = Trophies.Odi(Cup);
        Plinth = new("Cup's plinth", wings);
        T20WCTrophyLogos = CeremonyProps.Plinth(Plinth, Pictures.CupT20, "T20 WORLD CUP", Color.Hex(0x3A1690));
        ODIWCTrophyLogos = CeremonyProps.Plinth(Plinth, Pictures.CupOdi, "ODI WORLD CUP", Theme.Royal);
    }

    public Stumps StrikersStumps { get; }

    public Stumps BowlersStumps { get; }

    public SceneObject Ball { get; }

    /// <summary>The coin in the air and on the ground.</summary>
    public SceneObject coin { get; }

    /// <summary>The coin on the captain's thumb.</summary>
    public SceneObject tempCoin { get; }

    public SceneObject Microphone { get; }

    /// <summary>Of the two sides in turn.</summary>
    public IReadOnlyList<SceneObject> Flags { get; }

    public SceneObject Trolley { get; }

    public IReadOnlyList<SceneObject> Bottles { get; }

    /// <summary>Hidden until it is fired.</summary>
    public required SceneObject Confetti { get; init; }

    /// <summary>The same, with its cannons far enough apart for a side to walk between them.</summary>
    public required SceneObject EntranceConfetti { get; init; }

    public SceneObject Award { get; }

    public MeshRenderer Stand { get; }

    /// <summary>Holds both trophies, of which one is shown.</summary>
    public SceneObject Cup { get; }

    public SceneObject T20WCTrophy { get; }

    public SceneObject ODIWCTrophy { get; }

    /// <summary>Holds both cups' pedestals, of which one is shown.</summary>
    public SceneObject Plinth { get; }

    public SceneObject T20WCTrophyLogos { get; }

    public SceneObject ODIWCTrophyLogos { get; }

    /// <summary>Undoes what the last scene did.</summary>
    public void Reset()
    {
        (StrikersStumps.Object.Yaw, BowlersStumps.Object.Yaw) = (180, 0);
        StrikersStumps.Pose(0);
        BowlersStumps.Pose(0);
        coin.SetActive(false);
        tempCoin.SetActive(false);
        Confetti.SetActive(false);
        EntranceConfetti.SetActive(false);
        Stand.Material = Trophies.MatchStage;
    }

    /// <summary>A set that its scene poses, in place of its own animator.</summary>
    static Stumps Pitch(SceneObject studio, Vector3 place) =>
        new("Stumps", studio) { Object = { Position = place }, Animator = { Enabled = false } };

    static SceneObject Flag(SceneObject wings, string team)
    {
        var flag = CeremonyProps.Flag(wings, team);
        return flag
            .Object.Add(new AnimatorPropertiesSetter { MyAnimator = flag, RandomActivationTime = LatestFlagStart })
            .Object;
    }

    /// <summary>Turns a thing so that its top is on the thumb's side of the hand that will hold it.</summary>
    static SceneObject OnTheThumb(SceneObject held, float above = 0)
    {
        (held.LocalPosition, held.LocalRotation) = (Vector3.Forward * above, Quaternion.Euler(90, 0, 0));
        return held;
    }
}
