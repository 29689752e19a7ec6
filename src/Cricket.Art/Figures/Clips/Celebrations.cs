using static Cricket.Art.Figures.EverydayArms;

namespace Cricket.Art.Figures;

/// <summary>Joy and appeals.</summary>
static class Celebrations
{
    static readonly Pose stand = Pose.Standing.Feet(0.17f);

    /// <summary>Leaps to punch the air, then stands with both arms up. 2.6 seconds.</summary>
    public static PoseMotion Leap()
    {
        var dip = stand.Crouch(0.2f, 24).Arms(Arm.At(0.08f, -0.45f, -0.05f, curl: 1));
        var air = stand
            .Feet(Foot.At(-0.14f, 0.16f, -8, heel: 45, lift: 0.55f), Foot.At(0.13f, -0.1f, 8, heel: 60, lift: 0.32f))
            .Body(new(0, 1.3f, 0), Vector3.Zero, new(-8, -12, 8))
            .Head(-22)
            .Arms(Clenched, FistAloft);
        var roar = stand.Chest(-9).Head(-20).Arms(FistAloft);
        return Timeline.Through(
            (0, stand),
            (0.25f, dip),
            (0.38f, stand.Feet(0.17f, heel: 40).Shifted(0, 0.07f, 0).Arms(Clenched)),
            (0.6f, air),
            (0.84f, stand.Feet(0.17f, heel: 25).Shifted(0, 0.03f, 0).Arms(Clenched)),
            (1, dip.Arms(Clenched)),
            (1.4f, roar),
            (1.65f, roar.Arms(FistAloft with { Reach = 0.48f })),
            (1.9f, roar),
            (2.25f, stand.Arms(Clenched)),
            (2.6f, stand)
        );
    }
}
