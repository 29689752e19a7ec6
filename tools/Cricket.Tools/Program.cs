using System.CommandLine;

namespace Cricket.Tools;

static class Program
{
    static int Main(string[] args) =>
        new RootCommand("Tools for the game's developers.")
        {
            GalleryVerb.Create(),
            SoakVerb.Create(),
            MonkeyVerb.Create(),
            KillsVerb.Create(),
            DamageVerb.Create(),
            PesterVerb.Create(),
            BenchVerb.Create(),
            BakeVerb.Create(),
            DuelVerb.Create(),
            LoadVerb.Create(),
            TimingVerb.Create(),
            ReplayVerb.Create(),
            RendererCheckVerb.Create(),
        }
            .Parse(args)
            .Invoke();
}
