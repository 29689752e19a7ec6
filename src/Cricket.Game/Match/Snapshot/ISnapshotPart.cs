namespace Cricket.Game.Match;

/// <summary>Something that a resumed match needs back as it was.</summary>
public interface ISnapshotPart
{
    void WriteTo(Save save);

    /// <summary>The snapshot has been checked, and its players are those of the two elevens.</summary>
    void ReadFrom(Save save);
}
