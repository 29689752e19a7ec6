namespace Cricket.Art.Figures;

/// <summary>What follows the contact.</summary>
/// <param name="Chest">The chest's final yaw from the line of the swing.</param>
/// <param name="Rise">How much of the forward lean is given up, from 0 to 1.</param>
sealed record FollowThrough(float Chest, float Rise, params BatKey[] Keys)
{
    /// <summary>The bat stays where it met the ball.</summary>
    public static readonly FollowThrough Dead = new(Chest: 0, Rise: 0);

    /// <summary>A block pushed on a little past the ball along the swing, with the face, before it is held.</summary>
    public static readonly FollowThrough Pushed = Dead with { Push = 18 };

    /// <summary>Elbow high, the bat pointing after the ball.</summary>
    public static readonly FollowThrough Checked = new(
        Chest: 22,
        Rise: 0.35f,
        new(0.67f, new(0.06f, -0.02f, 0.48f), new(0, -0.3f, 1)),
        new(0.88f, new(0.04f, 0.24f, 0.42f), new(0.05f, 0.3f, 1))
    )
    {
        LeadElbow = 75,
    };

    // The drives' own finishes.

    /// <summary>
    /// Slashed across the ball and flung on up over the off side, the arms thrown out straight after it at the height of
    /// the head and the bat pointing up past them.
    /// </summary>
    public static readonly FollowThrough Slashed = new(
        Chest: 15,
        Rise: 0.9f,
        new(0.66f, new(0.06f, 0.04f, 0.54f), new(0.35f, 0.45f, 0.82f)),
        new(0.9f, new(0.16f, 0.28f, 0.44f), new(0.55f, 0.78f, 0.3f))
    )
    {
        LeadElbow = 12,
    };

    /// <summary>
    /// The slash flung on up over the off side, the arms straight out after the ball at the height of the head, and then
    /// carried on round across the body, the bat wrapped flat round the front shoulder behind the neck as the chest opens:
    /// it is still going as others hold, and never stands up over the head as a lofted cut's does. The weight goes on
    /// back as the arms go through, and the front knee is kicked up high off the grass.
    /// </summary>
    public static readonly FollowThrough SlashedOn = Slashed with
    {
        FrontFootUp = 0.42f,
        Keys =
        [
            Slashed.Keys[0],
            new(0.76f, new(0.02f, 0.32f, 0.38f), new(-0.35f, 0.85f, 0.3f)),
            new(0.88f, new(-0.16f, 0.28f, 0.2f), new(-0.8f, 0.3f, -0.5f)),
            new(1.1f, new(-0.22f, 0.24f, 0.12f), new(-0.7f, 0.1f, -0.7f)),
        ],
    };

    /// <summary>
    /// Driven up and out over cover: the arms carried on straight after the ball, high out to the off side of the head,
    /// the bat pointing up past them towards extra cover and the chest turned to face it.
    /// </summary>
    public static readonly FollowThrough OverCover = new(
        Chest: 30,
        Rise: 0.85f,
        new(0.66f, new(0.1f, 0.06f, 0.54f), new(0.3f, 0.5f, 0.8f)),
        new(0.84f, new(0.22f, 0.32f, 0.44f), new(0.6f, 0.7f, 0.4f)),
        new(1.0f, new(0.26f, 0.38f, 0.38f), new(0.6f, 0.72f, 0.34f))
    )
    {
        LeadElbow = 20,
    };

    /// <summary>Over the front shoulder.</summary>
    public static readonly FollowThrough Full = new(
        Chest: -12,
        Rise: 0.7f,
        new(0.66f, new(0, 0.08f, 0.5f), new(-0.05f, 0.55f, 0.8f)),
        new(0.76f, new(-0.13f, 0.26f, 0.38f), new(-0.25f, 0.95f, -0.15f)),
        new(0.92f, new(-0.24f, 0.22f, 0.22f), new(-0.25f, 0.12f, -0.95f))
    );

    /// <summary>Arms and bat to the sky, the hands up in front of the face.</summary>
    public static readonly FollowThrough High = new(
        Chest: 0,
        Rise: 1.15f,
        new(0.66f, new(0.02f, 0.12f, 0.5f), new(0, 0.45f, 0.9f)),
        new(0.9f, new(-0.06f, 0.46f, 0.4f), new(-0.1f, 0.97f, 0.1f))
    )
    {
        LeadElbow = 45,
    };

    /// <summary>
    /// Arms and bat to the sky after a ball driven high, and then the bat tipped over the front shoulder with the hands
    /// still high over the head, so that it leans the other way from a straight hit's, which goes on back over the head;
    /// only later do the hands come down by the front ear.
    /// </summary>
    public static readonly FollowThrough HighOverTheShoulder = High with
    {
        Keys =
        [
            High.Keys[0],
            High.Keys[1] with
            {
                Time = 0.76f,
            },
            new(0.9f, new(-0.1f, 0.44f, 0.32f), new(-0.45f, 0.75f, -0.45f)),
            new(1.1f, new(-0.16f, 0.3f, 0.22f), new(-0.35f, 0.4f, -0.85f)),
        ],
    };

    /// <summary>
    /// Arms and bat to the sky after a ball hit straight off the back foot, and then the bat carried on back over the
    /// back shoulder, the hands still high above the head and its toe towards the slips.
    /// </summary>
    public static readonly FollowThrough HighOverTheHead = High with
    {
        Keys =
        [
            High.Keys[0],
            High.Keys[1] with
            {
                Time = 0.8f,
            },
            new(1.1f, new(0.04f, 0.5f, 0.14f), new(0.5f, 0.45f, -0.74f)),
        ],
    };

    /// <summary>
    /// A square drive kept down: the arms carried on out after the ball towards point and checked there, the bat held up
    /// at a slant over them and the head still down where the ball was, never swung on over the shoulder.
    /// </summary>
    public static readonly FollowThrough CheckedSquare = new(
        Chest: 10,
        Rise: 0.3f,
        new(0.66f, new(0.04f, 0.02f, 0.52f), new(0.05f, 0.4f, 0.92f)),
        new(0.82f, new(0.06f, 0.18f, 0.46f), new(0.2f, 0.72f, 0.66f)),
        new(1.0f, new(0.05f, 0.2f, 0.44f), new(0.2f, 0.76f, 0.62f))
    )
    {
        LeadElbow = 65,
    };

    /// <summary>Flat round the body.</summary>
    public static readonly FollowThrough Round = new(
        Chest: -22,
        Rise: 0.75f,
        new(0.66f, new(-0.12f, -0.06f, 0.48f), new(-0.7f, 0.18f, 0.65f)),
        new(0.76f, new(-0.28f, 0.02f, 0.34f), new(-0.92f, 0.32f, -0.25f)),
        new(0.92f, new(-0.32f, 0.1f, 0.16f), new(-0.2f, 0.4f, -0.9f))
    );

    /// <summary>Round the body, skimming the grass, the bat left pointing low after the ball.</summary>
    public static readonly FollowThrough Low = new(
        Chest: -5,
        Rise: 0.4f,
        new(0.68f, new(-0.1f, -0.24f, 0.45f), new(-0.6f, -0.2f, 0.75f)),
        new(0.9f, new(-0.16f, -0.26f, 0.42f), new(-0.35f, -0.38f, 0.85f))
    );

    /// <summary>
    /// A ball at the waist driven level: the wrists roll the face over as it goes, and the bat carries on flat round at the
    /// height of the waist, the arms out straight after the ball and then the bat wrapped low round the front hip.
    /// </summary>
    public static readonly FollowThrough RolledLevel = new(
        Chest: 20,
        Rise: 0.4f,
        new(0.66f, new(0.08f, -0.12f, 0.56f), new(-0.35f, -0.05f, 0.94f)),
        new(0.8f, new(-0.06f, -0.08f, 0.46f), new(-0.9f, 0.02f, 0.44f)),
        new(0.94f, new(-0.1f, -0.02f, 0.44f), new(-0.9f, 0.08f, -0.42f))
    )
    {
        LeadElbow = 30,
        Level = true,
    };

    /// <summary>
    /// Rolled over the ball and round at the height of the waist, the hands stopping out in front of the front hip and
    /// the bat left flat round behind it.
    /// </summary>
    public static readonly FollowThrough RolledRound = new(
        Chest: 15,
        Rise: 0.5f,
        new(0.66f, new(0.12f, -0.12f, 0.48f), new(-0.65f, -0.05f, 0.75f)),
        new(0.78f, new(0.1f, -0.1f, 0.4f), new(-0.97f, -0.1f, 0.12f)),
        new(0.92f, new(0.06f, -0.06f, 0.34f), new(-0.88f, -0.1f, -0.45f))
    );

    /// <summary>
    /// The wrists roll the face over off the front pad and the bat stops short at the hip, the hands no higher than the
    /// waist and the toe rolled down after the ball along the grass: no swing goes on up past the chest.
    /// </summary>
    public static readonly FollowThrough Flicked = new(
        Chest: 10,
        Rise: 0.3f,
        new(0.64f, new(0.22f, -0.4f, 0.46f), new(-0.4f, -0.62f, 0.68f)),
        new(0.8f, new(0.16f, -0.42f, 0.42f), new(-0.8f, -0.5f, 0.33f))
    )
    {
        LeadElbow = 40,
        Level = true,
    };

    /// <summary>
    /// Chopped down and across the ball with the arms out after it on the off side, then a full swing on round over the
    /// front shoulder: a cut seen from point ends with the bat across the picture, up behind the front shoulder.
    /// </summary>
    public static readonly FollowThrough Chopped = new(
        Chest: 10,
        Rise: 0.2f,
        new(0.66f, new(0.02f, -0.16f, 0.5f), new(0.2f, -0.35f, 0.9f)),
        new(0.9f, new(-0.12f, 0.08f, 0.3f), new(-0.85f, 0.42f, 0.3f))
    );

    /// <summary>
    /// Opened late over the slips from low beside the body: the batsman stays down in his crouch, the hands stop low
    /// out on the off side and the bat ends level, its open face turned up and its toe pointing back at third man,
    /// never up to the sky or over the shoulder.
    /// </summary>
    public static readonly FollowThrough Lifted = new(
        Chest: 5,
        Rise: 0.05f,
        new(0.66f, new(0.02f, -0.2f, 0.46f), new(0.3f, 0.05f, 0.95f)),
        new(0.9f, new(0.12f, -0.24f, 0.32f), new(0.95f, 0, 0.3f))
    );

    /// <summary>Up under the ball and on back over the head, the bat ending pointing at the keeper.</summary>
    public static readonly FollowThrough OverTheTop = new(
        Chest: 0,
        Rise: 1.4f,
        new(0.66f, new(0, 0.15f, 0.45f), new(0, 0.75f, 0.65f)),
        new(0.9f, new(0.12f, 0.42f, 0.34f), new(0.6f, 0.78f, -0.1f))
    );

    /// <summary>
    /// Up under the ball and on back over the head, and then on down behind the back shoulder, the toe hanging towards
    /// the keeper: the whole swing of a straight hit over the top.
    /// </summary>
    public static readonly FollowThrough OverTheTopAndDown = OverTheTop with
    {
        Keys =
        [
            OverTheTop.Keys[0],
            OverTheTop.Keys[1] with
            {
                Time = 0.8f,
            },
            new(1.1f, new(0.16f, 0.32f, 0.12f), new(0.55f, -0.15f, -0.82f)),
        ],
    };

    /// <summary>The arms punched out level after the ball and the bat tipped up towards point, over the off side.</summary>
    public static readonly FollowThrough Punched = new(
        Chest: 5,
        Rise: 0.5f,
        new(0.66f, new(0.02f, -0.04f, 0.52f), new(0, 0.2f, 0.98f)),
        new(0.9f, new(0.02f, 0.02f, 0.5f), new(-0.1f, 0.6f, 0.8f))
    )
    {
        LeadElbow = 60,
    };

    /// <summary>Only a turn of the face.</summary>
    public static readonly FollowThrough Glance = new(
        Chest: 15,
        Rise: 0.4f,
        new(0.68f, new(0.28f, -0.2f, 0.44f), new(0, -0.88f, 0.45f)),
        new(0.9f, new(0.2f, -0.16f, 0.46f), new(-0.3f, -0.6f, 0.72f))
    )
    {
        LeadElbow = 50,
    };

    /// <summary>Chopped down and steered.</summary>
    public static readonly FollowThrough Dab = new(
        Chest: 5,
        Rise: -0.25f,
        new(0.68f, new(-0.08f, -0.34f, 0.36f), new(0, -0.55f, 0.82f)),
        new(0.9f, new(0.06f, -0.38f, 0.3f), new(0.6f, -0.75f, 0.25f))
    );

    /// <summary>
    /// Under the ball and up, leaning away from it: the bat goes on up over the head and is laid back behind it towards
    /// the keeper, the way the ball has gone, the hands high above the face.
    /// </summary>
    public static readonly FollowThrough Upper = new(
        Chest: 0,
        Rise: 1.6f,
        new(0.66f, new(-0.05f, 0.14f, 0.48f), new(0.05f, 0.62f, 0.78f)),
        new(0.8f, new(0.04f, 0.4f, 0.34f), new(0.35f, 0.93f, 0.05f)),
        new(0.95f, new(0.12f, 0.46f, 0.2f), new(0.62f, 0.72f, -0.3f))
    );

    /// <summary>
    /// Slashed up from under the ball and out after it over point: both arms end thrown out straight towards point
    /// above the head, the bat pointing up along them after the ball, while the body falls away.
    /// </summary>
    public static readonly FollowThrough UpperOverPoint = new(
        Chest: 15,
        Rise: 1.1f,
        new(0.66f, new(-0.02f, 0.12f, 0.5f), new(-0.1f, 0.5f, 0.86f)),
        new(0.9f, new(-0.06f, 0.34f, 0.44f), new(-0.15f, 0.62f, 0.77f))
    )
    {
        LeadElbow = 10,
    };

    /// <summary>A ladle over the shoulder, the head ducking under it.</summary>
    public static readonly FollowThrough Scoop = new(
        Chest: -12,
        Rise: 0.15f,
        new(0.66f, new(-0.1f, -0.06f, 0.46f), new(-0.1f, 0.55f, 0.82f)),
        new(0.88f, new(-0.25f, 0.2f, 0.32f), new(-0.15f, 0.88f, -0.45f))
    );

    /// <summary>
    /// Ramped up over the slips from a stance turned round: the face comes up under the ball and the bat goes on up in
    /// front of the turned chest, the hands rising over the new front shoulder and the toe pointing up and back towards
    /// the slips.
    /// </summary>
    public static readonly FollowThrough RampedOverTheFrontShoulder = new(
        Chest: -90,
        Rise: 0.2f,
        new(0.66f, new(-0.29f, -0.02f, 0.31f), new(-0.55f, 0.6f, 0.59f)),
        new(0.88f, new(-0.33f, 0.25f, 0.15f), new(0.5f, 0.85f, -0.03f))
    );

    /// <summary>
    /// Scooped up fine off a full ball: the face comes up under it and the bat goes on up past the leg side, to be laid
    /// back over the leg shoulder towards fine leg, the hands stopping by the front shoulder rather than up over the head.
    /// </summary>
    public static readonly FollowThrough ScoopedFine = Scoop with
    {
        Chest = 27,
        Keys =
        [
            Scoop.Keys[0],
            new(0.8f, new(-0.2f, 0.1f, 0.4f), new(-0.45f, 0.75f, 0.5f)),
            new(0.95f, new(-0.28f, 0.18f, 0.3f), new(-0.6f, 0.55f, -0.58f)),
        ],
    };

    /// <summary>
    /// The bottom hand whirls the bat round in a full circle that faces the bowler: from the ball at the toes up past the
    /// leg side, straight up over the head, over to the off side and down behind the back, and on round and up again,
    /// to be left high above and behind the helmet with the hands up over it and the toe pointing back at the sky.
    /// </summary>
    public static readonly FollowThrough Helicopter = new(
        Chest: -15,
        Rise: 1.1f,
        new(0.6f, new(-0.08f, 0.12f, 0.46f), new(-0.85f, 0.45f, 0.25f)),
        new(0.665f, new(-0.02f, 0.48f, 0.24f), new(0.15f, 0.98f, 0.05f)),
        new(0.715f, new(0.06f, 0.56f, 0.08f), new(0.95f, 0.05f, -0.3f)),
        new(0.77f, new(0.12f, 0.62f, -0.1f), new(0.62f, -0.62f, -0.48f)),
        new(0.83f, new(0f, 0.6f, -0.1f), new(-0.8f, -0.1f, -0.6f)),
        new(0.9f, new(-0.02f, 0.58f, 0.02f), new(-0.2f, 0.75f, -0.63f))
    )
    {
        FrontFootUp = 0.24f,
    };

    /// <summary>
    /// The bottom hand lets go as soon as the ball is struck, and the top hand alone carries the bat on out after the
    /// ball and up, to end at the full stretch of its arm high out over the off side, the bat standing up in one hand
    /// above the helmet, while the free hand is flung back the other way: never round across the body in both hands as
    /// a two-handed cut over point is.
    /// </summary>
    public static readonly FollowThrough OneHanded = new(
        Chest: 0,
        Rise: 0.8f,
        new(0.6f, new(-0.06f, 0.06f, 0.56f), new(-0.15f, 0.35f, 0.92f)),
        new(0.76f, new(-0.08f, 0.26f, 0.52f), new(-0.05f, 0.8f, 0.6f)),
        new(0.95f, new(-0.04f, 0.44f, 0.42f), new(0.05f, 0.95f, 0.3f))
    )
    {
        LetsGo = true,
        FlingsWide = true,
    };

    /// <summary>Slapped flat round to the leg side at the height of the shoulders, the bottom hand flung free.</summary>
    public static readonly FollowThrough Slap = new(
        Chest: -30,
        Rise: 1,
        new(0.66f, new(-0.16f, 0, 0.5f), new(-0.5f, 0.1f, 0.85f)),
        new(0.9f, new(-0.46f, 0.06f, 0.3f), new(-0.85f, 0.12f, 0.5f))
    )
    {
        LetsGo = true,
    };

    /// <summary>The bat held out after the ball at the height of the chest, the elbow up and the chest still half side on.</summary>
    public static readonly FollowThrough Presented = new(
        Chest: 35,
        Rise: 0.5f,
        new(0.66f, new(0, 0.02f, 0.5f), new(-0.05f, 0.45f, 0.9f)),
        new(0.8f, new(-0.03f, 0.04f, 0.5f), new(-0.1f, 0.45f, 0.88f)),
        new(0.95f, new(-0.05f, 0.06f, 0.48f), new(-0.12f, 0.4f, 0.9f))
    )
    {
        LeadElbow = 70,
    };

    /// <summary>
    /// Rolled over the ball and swung on round wide and flat, the wrists turning the face down and the head kept down
    /// over where the ball was, to end with the hands no higher than the waist and the bat laid round flat behind the
    /// front hip, the toe rolled down towards the grass: nothing comes up as it does after a ball hit in the air.
    /// </summary>
    public static readonly FollowThrough KeptDown = new(
        Chest: 12,
        Rise: 0.1f,
        new(0.64f, new(0.1f, -0.3f, 0.5f), new(-0.5f, -0.45f, 0.74f)),
        new(0.78f, new(-0.06f, -0.4f, 0.4f), new(-0.9f, -0.38f, 0.2f)),
        new(0.95f, new(-0.08f, -0.32f, 0.4f), new(-0.8f, -0.3f, -0.52f))
    )
    {
        Level = true,
    };

    /// <summary>The face closes at the hip, the bat turning down past the pad and the hands following it fine.</summary>
    public static readonly FollowThrough Turned = new(
        Chest: 20,
        Rise: 0.35f,
        new(0.68f, new(0.3f, -0.18f, 0.45f), new(-0.1f, -0.9f, 0.42f)),
        new(0.8f, new(0.26f, -0.2f, 0.44f), new(-0.5f, -0.8f, 0.3f)),
        new(0.95f, new(0.22f, -0.16f, 0.46f), new(-0.75f, -0.6f, 0.2f))
    )
    {
        LeadElbow = 50,
    };

    /// <summary>
    /// The standing sweep's: flat round at the height of the knee and on round low towards fine leg, the trunk still
    /// stooped and the hands held out in front of the front knee, rather than coming up over the shoulder.
    /// </summary>
    public static readonly FollowThrough Swept = new(
        Chest: -20,
        Rise: 0.7f,
        new(0.64f, new(0.4f, -0.28f, 0.48f), new(-0.55f, -0.2f, 0.81f)),
        new(0.78f, new(0.22f, -0.26f, 0.46f), new(-0.97f, -0.05f, 0.2f)),
        new(0.95f, new(0.2f, -0.2f, 0.42f), new(-0.9f, 0.1f, -0.35f))
    )
    {
        Level = true,
    };

    /// <summary>Up and over the front shoulder, the bat wrapped round behind the neck.</summary>
    public static readonly FollowThrough Wrapped = new(
        Chest: 60,
        Rise: 0.9f,
        new(0.66f, new(0.03f, 0.06f, 0.5f), new(-0.3f, 0.5f, 0.8f)),
        new(0.8f, new(-0.1f, 0.3f, 0.3f), new(-0.5f, 0.85f, -0.1f)),
        new(0.95f, new(-0.12f, 0.32f, 0.12f), new(-0.2f, 0.3f, -0.93f))
    );

    /// <summary>
    /// The wrists roll the face shut off the pads and whip the bat through and up towards mid-on, the hands ending out in
    /// front of the chest and the bat rolled over across them, its toe to leg: nothing wraps round behind the head.
    /// </summary>
    public static readonly FollowThrough WhippedRound = new(
        Chest: 10,
        Rise: 0.6f,
        new(0.64f, new(0.02f, -0.1f, 0.48f), new(-0.55f, -0.05f, 0.83f)),
        new(0.78f, new(0, 0.06f, 0.47f), new(-0.93f, 0.3f, 0.2f)),
        new(0.95f, new(-0.02f, 0.14f, 0.44f), new(-0.82f, 0.48f, 0.3f))
    )
    {
        LeadElbow = 40,
    };

    /// <summary>
    /// The whip kept low: the wrists roll the face shut off the pads and the bat is whipped on round to leg at the height
    /// of the waist, the hands stopping out in front of the front hip and the bat wrapped round flat below the shoulders,
    /// its toe back towards fine leg, the trunk still over the front knee rather than coming up into a drive's high finish.
    /// </summary>
    public static readonly FollowThrough WhippedLow = WhippedRound with
    {
        Rise = 0.25f,
        Keys =
        [
            WhippedRound.Keys[0],
            new(0.78f, new(0.04f, -0.14f, 0.5f), new(-0.97f, 0.05f, 0.2f)),
            new(0.95f, new(0.04f, -0.12f, 0.46f), new(-0.96f, -0.1f, 0.1f)),
        ],
        LeadElbow = 60,
    };

    /// <summary>
    /// The sweep's: round at the height of the knee and held out low after the ball, the arms out in front of a chest
    /// that stays half open to the off side rather than wrapping the body round.
    /// </summary>
    public static readonly FollowThrough SweptRound = new(
        Chest: 55,
        Rise: 0.4f,
        new(0.68f, new(0.18f, -0.24f, 0.5f), new(-0.6f, -0.2f, 0.75f)),
        new(0.9f, new(0.12f, -0.24f, 0.47f), new(-0.4f, -0.35f, 0.85f))
    );

    /// <summary>
    /// A short ball helped on fine off the hip: the wrists turn the bat round and up after it over the front shoulder,
    /// the hands stopping out in front at the height of the chin and the bat let down again across in front of the body
    /// until it lies flat, its toe a little down towards fine leg, the chest left open to the off side, standing tall,
    /// rather than falling away with the bat up to the sky as for a hook.
    /// </summary>
    public static readonly FollowThrough HelpedUp = new(
        Chest: 95,
        Rise: 0.6f,
        new(0.66f, new(0.4f, 0.06f, 0.3f), new(-0.45f, 0.55f, 0.7f)),
        new(0.8f, new(0.32f, 0.16f, 0.32f), new(-0.45f, 0.85f, 0.25f)),
        new(0.95f, new(0.42f, 0.06f, 0.38f), new(-0.74f, 0.15f, 0.65f))
    )
    {
        LeadElbow = 40,
    };

    /// <summary>
    /// A big heave through the line from a cleared front leg: both arms flung out straight after the ball towards
    /// midwicket at the height of the head, the bat pointing on up along them after it and the chest open to the
    /// bowler, rather than standing up over the head as a lofted drive's does or wrapping round the neck as a slog's.
    /// </summary>
    public static readonly FollowThrough Heaved = new(
        Chest: 40,
        Rise: 0.9f,
        new(0.64f, new(-0.04f, 0.06f, 0.52f), new(-0.3f, 0.3f, 0.9f)),
        new(0.78f, new(-0.06f, 0.2f, 0.5f), new(-0.2f, 0.45f, 0.87f)),
        new(0.92f, new(-0.06f, 0.24f, 0.48f), new(-0.2f, 0.5f, 0.84f))
    )
    {
        LeadElbow = 10,
    };

    /// <summary>
    /// The slog's heave across the line: flat round at the height of the shoulders and on round, the bat ending wrapped
    /// over the front shoulder and down behind the neck, the chest still facing the bowler over the bent front knee.
    /// </summary>
    public static readonly FollowThrough Slogged = new(
        Chest: 58,
        Rise: 0.55f,
        new(0.66f, new(0.2f, 0.04f, 0.5f), new(-0.45f, 0.3f, 0.84f)),
        new(0.78f, new(0.08f, 0.14f, 0.44f), new(-0.95f, 0.25f, 0.15f)),
        new(0.95f, new(0.02f, 0.28f, 0.3f), new(-0.55f, 0.35f, -0.76f))
    );

    /// <summary>
    /// The lofted sweep's: from under the ball up to a high finish, the hands ending up in front of the face, and then
    /// on round over the front shoulder, the bat laid back flat behind the helmet, clear of the ball going on up behind
    /// that shoulder, where the scoop over the keeper from the same kneel ends with the bat stood up in front of him.
    /// </summary>
    public static readonly FollowThrough SweptUp = new(
        Chest: 66,
        Rise: 0.7f,
        new(0.66f, new(0.26f, -0.02f, 0.5f), new(-0.5f, 0.45f, 0.75f)),
        new(0.78f, new(0.18f, 0.3f, 0.38f), new(-0.3f, 0.95f, 0.1f)),
        new(0.85f, new(0.1f, 0.38f, 0.24f), new(-0.5f, 0.55f, -0.67f)),
        new(0.95f, new(0.02f, 0.32f, 0.12f), new(-0.62f, 0.2f, -0.76f))
    );

    // The off side's own finishes.

    /// <summary>
    /// Guided with an open face and no swing after it: the hands stop out in front of the back hip and the bat is left
    /// angled down after the ball towards third man, its face still open.
    /// </summary>
    public static readonly FollowThrough Guided = new(
        Chest: 10,
        Rise: 0.3f,
        new(0.66f, new(0.04f, -0.14f, 0.42f), new(0.45f, -0.6f, 0.66f)),
        new(0.9f, new(0.08f, -0.16f, 0.36f), new(0.6f, -0.65f, 0.45f))
    )
    {
        LeadElbow = 55,
    };

    /// <summary>
    /// Slashed up at the ball while falling away from it: the bat comes up from under the ball and on up past the face,
    /// to end high in front with the arms up, its toe to the sky, as the body keeps sinking back away from the ball.
    /// </summary>
    public static readonly FollowThrough SlashedUp = new(
        Chest: 10,
        Rise: -0.3f,
        new(0.64f, new(-0.08f, -0.02f, 0.46f), new(-0.4f, 0.25f, 0.88f)),
        new(0.9f, new(-0.1f, 0.3f, 0.35f), new(-0.4f, 0.8f, 0.45f))
    )
    {
        LeadElbow = 35,
    };

    /// <summary>
    /// Lifted up over the slips still facing the bowler: the face comes up under the ball and the bat goes straight on up
    /// past the off shoulder, the hands rising beside the helmet and the toe pointing up and back over the shoulder
    /// towards the slips. It is never swept out across the off side.
    /// </summary>
    public static readonly FollowThrough OverTheSlips = new(
        Chest: -30,
        Rise: 0.3f,
        new(0.64f, new(0.06f, 0.08f, 0.3f), new(0.08f, 0.9f, 0.42f)),
        new(0.9f, new(0.16f, 0.28f, 0.12f), new(0.49f, 0.85f, -0.09f))
    )
    {
        LeadElbow = 40,
    };

    /// <summary>
    /// A ramp's deflection: the bat is pushed on up into the ball and held there, the arms up over the helmet and the
    /// blade flat over the head like a roof, face to the sky and toe towards the bowler, while the batsman stays ducked
    /// under it: it is never let down in front as a block's is.
    /// </summary>
    public static readonly FollowThrough Ramped = new(
        Chest: 0,
        Rise: 0,
        new(0.62f, new(0.04f, 0.36f, 0.32f), new(0.1f, 0.62f, 0.78f)),
        new(0.9f, new(0.02f, 0.42f, 0.16f), new(0.05f, 0.12f, 0.99f))
    )
    {
        LeadElbow = 15,
    };

    /// <summary>
    /// A wide ball at the waist cut up over point from low under it: the bat comes up through the ball towards point,
    /// and then the swing carries it on up across the body, past the face, to stand up high over the front shoulder with
    /// the hands above the helmet, rather than thrown out after the ball as an upper cut's is, or wrapped flat behind the
    /// neck as a slash's is.
    /// </summary>
    public static readonly FollowThrough SwungUpAcross = new(
        Chest: -10,
        Rise: 0.45f,
        new(0.64f, new(0.04f, 0, 0.52f), new(0.1f, 0.5f, 0.86f)),
        new(0.78f, new(-0.1f, 0.3f, 0.42f), new(-0.3f, 0.9f, 0.3f)),
        new(0.95f, new(-0.32f, 0.34f, 0.14f), new(-0.76f, 0.54f, -0.38f))
    )
    {
        LeadElbow = 30,
    };

    public float LeadElbow { get; init; } = 20;

    /// <summary>For a block, how many degrees the bat goes on past the ball along the swing before it is held.</summary>
    public float Push { get; init; }

    public bool LetsGo { get; init; }

    /// <summary>
    /// The hand that lets go is thrown out wide the other way from the bat, the arm straight out from the shoulder, and
    /// falls out there, clear of the body, rather than following the ball in front of the chest.
    /// </summary>
    public bool FlingsWide { get; init; }

    /// <summary>How high the front foot comes up off the grass as the weight goes back, for a whirl that kicks it up.</summary>
    public float FrontFootUp { get; init; }

    /// <summary>
    /// Swung flat: just after the ball the bat goes on round in front of the pads, level, rather than swinging down
    /// through the upright on its way from the off side to the leg.
    /// </summary>
    public bool Level { get; init; }

    /// <summary>The same finish over the other shoulder.</summary>
    public FollowThrough Mirrored =>
        this with
        {
            Chest = -Chest,
            Keys = [.. Keys.Select(key => new BatKey(key.Time, World.Mirrored(key.Hands), World.Mirrored(key.Axis)))],
        };
}
