namespace Cricket.Game.Match;

/// <summary>The panel from which the player buys a stretch of autoplay.</summary>
public interface IAutoplayOffer
{
    int OversPerStretch { get; }

    /// <summary>Prices the next stretch.</summary>
    void Renew();

    void Close();

    /// <summary>Nothing is left to simulate: closes the offer and takes its button away.</summary>
    void Withdraw();

    /// <summary>Takes down the selection screens that the stretch passed through and left open.</summary>
    void ClearSelections();

    /// <summary>Counts a session of a day that was bought whole, and asks whether to go on with the next.</summary>
    void SessionPlayed(bool inningsGoesOn);

    void EndStretch();
}
