namespace Cricket.Game.Fielding;

// What was decided on the last live ball. A replay bowls the ball again and reads these instead of deciding anew.

/// <summary>The delivery.</summary>
public sealed class BallParameters
{
    /// <summary>The direction button: −1, 0, 1, or 2 for the slower ball.</summary>
    public int sI { get; set; }
    public Vector3 ballOnPitchPosition { get; set; }

    /// <summary>The hit ball touched the ground.</summary>
    public bool ballBounced { get; set; }
    public bool isStumpOut { get; set; }
}

/// <summary>The stroke. The other phone of a linked match is sent the same values.</summary>
/// <param name="shotFrame">The point of the delivery's path at which the stroke was timed.</param>
/// <param name="bsi">The recorded variant of the stroke, as JSON.</param>
/// <param name="timeDiff">Seconds between the choice of the stroke and its start.</param>
/// <param name="bs">The stroke, as JSON.</param>
public sealed record BatAnimParameters(
    int shotFrame,
    bool hitSuccess,
    string bsi,
    float timeDiff,
    float animSpeed,
    bool advance,
    Vector3 batsmanPos,
    string bs,
    float timing
)
{
    public static readonly BatAnimParameters None = new(0, false, "", 0, 0, false, default, "", 0);

    public bool shotInputGiven { get; init; }
}

/// <summary>The hit.</summary>
public sealed record ShotParameters(float shotAngle, float heightPowerFactor, float speedPowerFactor);

/// <summary>The presses of the running buttons, in seconds after the release.</summary>
public sealed class RunScoreParameters
{
    public List<float> runPressedTimer { get; } = [];
    public List<float> cancelRunPressedTimer { get; } = [];
    public List<float> getBackToCreaseTimer { get; } = [];
    public bool isRunOut { get; set; }
}

/// <summary>The fielders' choices.</summary>
public sealed class FieldParameters
{
    public int collectLowRandomAnimNumberForReplay { get; set; } = 1;
    public bool isCatchBool { get; set; }
}
