namespace Cricket.Art.Figures;

/// <summary>
/// The states that every actor has beside those of his role. Walks stay on the spot: move the actor at the speed
/// given and his feet do not slide. What does not loop goes on to a loop: most to <see cref="Stand"/>, and an act whose
/// end is a pose to keep to a loop of that pose, breathing, so that nobody turns to stone however long a scene lasts.
/// </summary>
public static class Acts
{
    public const float WalkSpeed = 1.3f;
    public const float TrudgeSpeed = 0.9f;
    public const float JogSpeed = 3;
    public const float RunWithBatSpeed = 5;
    public const float SprintSpeed = 5.5f;

    /// <summary>How far apart two actors stand, face to face, for their hands to meet.</summary>
    public const float GreetingDistance = 0.9f;

    /// <summary>Seconds into <see cref="CoinToss"/> at which the coin leaves the right hand.</summary>
    public const float CoinLeavesAt = 0.8f;

    /// <summary>Seconds into <see cref="CoinToss"/> at which the coin is lifted and ready, as in <see cref="CoinOnThumb"/>.</summary>
    public const float CoinReadyAt = 0.35f;

    // Standing; all loop.
    public const string Stand = "Stand";
    public const string LineUp = "LineUp";
    public const string HandsOnHips = "HandsOnHips";
    public const string ArmsFolded = "ArmsFolded";
    public const string HandsOnHead = "HandsOnHead";
    public const string HandsOnKnees = "HandsOnKnees";
    public const string LeanOnBat = "LeanOnBat";
    public const string Talk = "Talk";
    public const string Interview = "Interview";
    public const string Listen = "Listen";
    public const string Clap = "Clap";
    public const string Wave = "Wave";
    public const string Drink = "Drink";
    public const string InspectPitch = "InspectPitch";
    public const string FancyIdle = "FancyIdle";

    /// <summary>The coin on his thumb, as at the top of <see cref="CoinToss"/>'s lift, while the other captain calls.</summary>
    public const string CoinOnThumb = "CoinOnThumb";

    // At WalkSpeed.
    public const string Stroll = "Stroll";
    public const string WalkWithBat = "WalkWithBat";
    public const string WalkLoosening = "WalkLoosening";
    public const string WalkClapping = "WalkClapping";
    public const string WalkWaving = "WalkWaving";
    public const string WalkRaisingBat = "WalkRaisingBat";

    // At TrudgeSpeed.
    public const string Trudge = "Trudge";
    public const string TrudgeWithBat = "TrudgeWithBat";

    // At JogSpeed.
    public const string Jog = "Jog";
    public const string JogCheering = "JogCheering";

    // At SprintSpeed.
    public const string Sprint = "Sprint";
    public const string Aeroplane = "Aeroplane";

    // A batsman's own, at RunWithBatSpeed.
    public const string RunWithBat = "TakeRun";
    public const string RunBatIn = "ReachCrease";

    // Loops of joy.
    public const string Cheer = "Cheer";
    public const string Bounce = "Bounce";
    public const string Dance = "Dance";
    public const string DanceDisco = "DanceDisco";

    /// <summary>Both arms up, imploring; then <see cref="Imploring"/>.</summary>
    public const string Appeal = "Appeal";

    /// <summary>Crouched, one finger up; then <see cref="Asking"/>.</summary>
    public const string AppealCrouched = "AppealCrouched";

    /// <summary>A batsman looks back at his stumps and hangs his head; then <see cref="Crestfallen"/>.</summary>
    public const string Dismay = "Dismay";

    /// <summary>A batsman lifts his bat to each side of the ground; then <see cref="BatAloft"/>.</summary>
    public const string RaiseBat = "RaiseBat";

    /// <summary>Bat and fist to the sky; then <see cref="BothAloft"/>.</summary>
    public const string RaiseBoth = "RaiseBoth";

    // Where those end, kept up; all loop.
    public const string Imploring = "Imploring";
    public const string Asking = "Asking";
    public const string Crestfallen = "Crestfallen";

    /// <summary>The bat held up, turning slowly from one side of the ground to the other.</summary>
    public const string BatAloft = "BatAloft";

    public const string BothAloft = "BothAloft";

    /// <summary>Both hands hold a trophy at the waist, 0.24 apart; loops.</summary>
    public const string HoldTrophy = "HoldTrophy";

    /// <summary>From <see cref="HoldTrophy"/> to above the head, where he goes on shaking it.</summary>
    public const string LiftTrophy = "LiftTrophy";

    // Played once.
    public const string Leap = "Leap";
    public const string FistPump = "FistPump";
    public const string HighFive = "HighFive";
    public const string Handshake = "Handshake";
    public const string GloveBump = "GloveBump";
    public const string CoinToss = "CoinToss";
    public const string WatchCoin = "WatchCoin";
}
