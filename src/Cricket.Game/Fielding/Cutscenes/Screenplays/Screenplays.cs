namespace Cricket.Game.Fielding;

/// <summary>
/// The cutscenes as they are written; this file has the words they are written in. Most sets are filmed from their
/// +z side, and by day each scene has one sun, which lights the faces its cameras film. A scene plays on through the
/// fade that its last cue starts, two seconds or a little more, and keeps its faces above the card that may lie along
/// the bottom of the picture.
/// </summary>
public sealed partial class Screenplays(CutSceneAnimationKeys keys, PropRoom props)
{
    const int Eleven = 11;

    /// <summary>How far to one side of a face the sun of a scene may stand by day, for the face to be lit from in front.</summary>
    public const float SunWithin = 60;

    /// <summary>The yaw of most sets, which keeps the backgrounds that their shots were framed against.</summary>
    const float UsualYaw = 30;

    /// <summary>The players come out from beside the pavilion and go off towards the dugouts.</summary>
    const float GateBearing = 208;
    const float DugoutBearing = 72;

    static readonly Outfit[] umpireOutfits =
    [
        new(Kit.Umpire, new(Skin: 1, Hair: 0, Beard: 1)),
        new(Kit.Umpire, new(Skin: 0, Hair: 1, Beard: 2) { Individual = 3 }),
    ];

    static readonly Outfit presenter = new(Formal(0x1C2C55, 0xF4F1E6), new(Skin: 4, Hair: 1, Beard: 1));
    static readonly Outfit guest = new(Formal(0xDCE8F5, 0x1C2C55), new(Skin: 0, Hair: 0, Beard: 3));

    static Kit Formal(uint shirt, uint trim) =>
        new(Color.Hex(shirt), Color.Hex(trim), Color.White, Color.Hex(0x2A2E3A), Color.White, KitPattern.Plain)
        {
            LongSleeves = true,
        };

    static Vector3 Mark(float x, float z) => new(x, 0, z);

    static Vector3 Out(float bearing, float distance) => Framing.Heading(bearing) * distance;

    static Billing Batting(int index) => new(CastList.Batting, index);

    static Billing Bowling(int index) => new(CastList.Bowling, index);

    static Part Batsman(int index = 0) => new(FigureRole.Batsman, Batting(index));

    /// <summary>One of the fielding eleven, of whom the first is the keeper.</summary>
    static Part Fielder(int index, float pace = 1) =>
        new(index == 0 ? FigureRole.Keeper : FigureRole.Fielder, Bowling(index)) { Pace = pace };

    static Part Umpire(int index) =>
        new(FigureRole.Umpire, default) { Outfit = umpireOutfits[index], Pace = PaceOf(index) };

    static Part Guest() => new(FigureRole.Fielder, default) { Outfit = guest };

    /// <summary>A little faster or slower than his neighbours.</summary>
    static float PaceOf(int index) => 1 + 0.05f * Noise.Signed(index, 5);

    static T Turn<T>(int index, params ReadOnlySpan<T> choices) => choices[index % choices.Length];

    static IEnumerable<T> Each<T>(int count, Func<int, T> make) => Enumerable.Range(0, count).Select(make);

    /// <summary>The fielding side on the move along +z in a loose bunch, the keeper at its head.</summary>
    static IEnumerable<Part> FieldingSide(Vector3 head, params string[] gaits) =>
        Each(
            Eleven,
            i =>
            {
                var (file, rank) = ((i + 2) % 3 - 1, (i + 2) / 3);
                var place = i == 0 ? default : Mark(file * 1.45f + (rank % 2 - 0.5f) * 0.7f, -1.35f * rank);
                return Fielder(i, PaceOf(i)).At(head + place + Noise.Signed3(i).Flat * 0.15f).Go(Turn(i, gaits));
            }
        );

    Part Presenter() => new(FigureRole.Fielder, default) { Outfit = presenter, InRightHand = props.Microphone };

    static Cue Fire(SceneObject confetti, float time) => new(time, () => confetti.SetActive(true));
}
