using System.CommandLine;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>Starts the game on damaged saved matches and settings.</summary>
static class DamageVerb
{
    public static Command Create()
    {
        var trials = Options.Of("--trials", "How many times to start the game.", 50);
        var seed = Options.Of("--seed", "The first trial's seed.", 1);
        var command = new Command("damage", "Plays on from garbled files. The last line is a JSON summary.")
        {
            trials,
            seed,
        };
        command.SetAction(given =>
        {
            var failures = 0;
            foreach (var failure in DamageTrial.Play(given.GetValue(seed), given.GetValue(trials)).OfType<string>())
            {
                Console.Error.WriteLine($"{failure}\n");
                failures++;
            }
            Console.WriteLine(JsonSerializer.Serialize(new { trials = given.GetValue(trials), failures }));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }
}
