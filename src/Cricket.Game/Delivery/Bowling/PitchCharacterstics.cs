namespace Cricket.Game.Delivery;

/// <summary>How much the pitch adds to swing and bounce. Every match plays as on a dry one, however it looks.</summary>
public sealed class PitchCharacterstics
{
    QV_Pitch? pitchData = QV_BackendData.Instance.GetPitchData(QV_Pitch.PitchType.Dry);

    public float swingFactor => pitchData?.swingFactor ?? 1;

    public float bounce => pitchData?.bounce ?? 1;

    /// <summary>For the tuning panel: changes to the pitch type of that name.</summary>
    public void LoadPitchData(string pitch) =>
        pitchData = QV_BackendData.Instance.GetPitchData(QV_BackendData.ParseEnum<QV_Pitch.PitchType>(pitch));
}
