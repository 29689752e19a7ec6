using System.CommandLine;
using System.Net;

namespace Cricket.Tools;

/// <summary>
/// The hostile machine of <c>load</c>, alone in a process of its own: attacks a server on this machine for a while and
/// prints what they did.
/// </summary>
static class AttackVerb
{
    public static Command Create()
    {
        var address = new Argument<string>("address") { Description = "The server, on this machine." };
        var seconds = Options.Of("--seconds", "How long to attack.", 30);
        var only = Options.Of("--only", "Only the attacks whose names hold this text.", "");
        var command = new Command("attack", "Attacks a loopback server, as the hostile machine of load does.")
        {
            address,
            seconds,
            only,
        };
        command.Hidden = true;
        command.SetAction(given =>
        {
            var target = new Uri(given.GetValue(address) ?? "");
            if (!IPAddress.TryParse(target.Host, out var host) || !IPAddress.IsLoopback(host))
            {
                Console.Error.WriteLine("The attacks are for a server on this machine alone.");
                return 2;
            }
            using var stop = new CancellationTokenSource(
                TimeSpan.FromSeconds(Math.Clamp(given.GetValue(seconds), 1, 300))
            );
            var attacks = new Attacks(target.ToString(), stop.Token);
            try
            {
                attacks.Run(given.GetValue(only) ?? "").Wait();
            }
            catch (AggregateException) when (stop.IsCancellationRequested) { }
            Console.WriteLine(attacks.Summary);
            return 0;
        });
        return command;
    }
}
