namespace Cricket.Game.Data;

/// <summary>What a kind of pitch does to a delivery's bounce and swing.</summary>
public sealed class QV_Pitch(CsvRow row)
{
    public const string TypeColumn = "Pitch Type";

    /// <summary>Numbered differently from the match's pitch condition; never convert by number.</summary>
    public enum PitchType
    {
        Dry,
        Green,
        Dusty,
    }

    public PitchType pitchType { get; } = row.Choice<PitchType>(TypeColumn);

    public float bounce { get; } = row.Float("Bounce");

    public float swingFactor { get; } = row.Float("Swing Factor");
}
