namespace Cricket.Game.FrontEnd;

/// <summary>Lets every n-th press bring an interstitial. If none is loaded by then, the next press tries again.</summary>
public sealed class AdCadence(int period)
{
    int counter = 1;

    /// <summary>Counts a press, and answers whether to show the ad now.</summary>
    public bool Step(bool adIsLoaded)
    {
        var isDue = counter == 0;
        if (isDue && !adIsLoaded)
            return false;
        counter = (counter + 1) % period;
        return isDue;
    }
}
