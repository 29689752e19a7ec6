/*
 * Picks the mood of a figure's face by matching the name of its animation state; a name that is
 * not listed, even a misspelt one, falls through to Calm, and Blinking is never the answer here.
 */
using static Cricket.Art.Figures.Acts;

namespace Cricket.Art.Figures;

/// <summary>The face that goes with a state.</summary>
static class Moods
{
    public static Mood In(string state) =>
        state switch
        {
            "Celebrate" or Leap or FistPump or Appeal or AppealCrouched or Cheer or Bounce => Mood.Roaring,
            JogCheering or Aeroplane or RaiseBoth or LiftTrophy or Celebrations.TrophyAloft => Mood.Roaring,
            Clap or Wave or WalkClapping or WalkWaving or WalkRaisingBat or RaiseBat or HoldTrophy => Mood.Pleased,
            Dance or DanceDisco or HighFive or Handshake or GloveBump => Mood.Pleased,
            Dismay or Trudge or TrudgeWithBat or HandsOnHead or HandsOnKnees => Mood.Glum,
            _ => Mood.Calm,
        };
}
