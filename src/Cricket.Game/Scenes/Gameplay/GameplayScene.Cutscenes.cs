/*
 * Builds the cutscenes' director and prop room around the same two inactive stages, studio and
 * wings. It reads the team names from MatchController and the confetti that BuildGround stored in
 * the settings, so it has to run after BuildMatch.
 */
namespace Cricket.Game.Scenes;

public static partial class GameplayScene
{
    static void BuildCutscenes(MatchSettings settings)
    {
        var root = new SceneObject("Cutscenes");
        var studio = new SceneObject("Studio", root, active: false);
        var wings = new SceneObject("Wings", root, active: false);
        var match = MatchController.Instance;

        var director = root.Add(
            new Director(studio, wings, CameraPriority.Cutscene) { SunWithin = Screenplays.SunWithin }
        );
        var props = new PropRoom(studio, wings, match.myTeam.TeamName, match.enemyTeam.TeamName)
        {
            Confetti = settings.BowlerCelebConfettiGO,
            EntranceConfetti = settings.EntranceConfettiGO,
        };
        root.Add(new CutSceneManager(director, props) { cutsceneCanvas = new(), FadeInOut = new DipToBlack() });
    }
}
