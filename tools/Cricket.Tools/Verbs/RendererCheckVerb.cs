using System.CommandLine;
using Cricket.Desktop;
using SkiaSharp;

namespace Cricket.Tools;

/// <summary>
/// Renders the fixed scenes with the real renderer and compares each frame with its committed reference, so that a
/// shader that draws wrongly fails the check rather than a player's match.
/// </summary>
static class RendererCheckVerb
{
    public static Command Create()
    {
        var references = new Option<DirectoryInfo>("--references")
        {
            Description = "The folder of reference frames.",
            DefaultValueFactory = _ => new(Path.Combine("tests", "frames")),
        };
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "Where a failing scene's frame and its difference picture go.",
            DefaultValueFactory = _ => new(Path.Combine("artifacts", "renderer-check")),
        };
        var update = new Option<bool>("--update")
        {
            Description = "Write every frame as its new reference, after a change that is meant to change the picture.",
        };
        var command = new Command("renderer-check", "Compares frames of fixed scenes with their references.")
        {
            references,
            output,
            update,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(references), given.GetRequiredValue(output), given.GetValue(update))
        );
        return command;
    }

    static int Run(DirectoryInfo references, DirectoryInfo output, bool update)
    {
        references.Create();
        if (output.Exists)
            output.Delete(recursive: true);

        using var window = new GameWindow("Renderer check", hidden: true);
        var failures = 0;
        foreach (var (name, _) in RendererScenes.All)
        {
            byte[] png;
            using (var run = new RunContext())
                png = (byte[])run.Call(RendererScenes.Render, name)!;
            var referencePath = Path.Combine(references.FullName, name + ".png");
            if (update)
            {
                File.WriteAllBytes(referencePath, png);
                Console.WriteLine($"{name}: written");
                continue;
            }

            using var actual = SKBitmap.Decode(png);
            using var reference = File.Exists(referencePath) ? SKBitmap.Decode(referencePath) : null;
            var comparison = reference is null
                ? new FrameComparison(0, 0, 255, "it has no reference: run with --update to make one")
                : FrameComparison.Of(reference, actual);
            Console.WriteLine($"{name}: {(comparison.Passed ? "passed" : "FAILED")}, {comparison}");
            if (comparison.Passed)
                continue;

            failures++;
            output.Create();
            File.WriteAllBytes(Path.Combine(output.FullName, name + ".png"), png);
            if (reference is not null)
            {
                using var picture = FrameComparison.Picture(reference, actual);
                using var file = File.Create(Path.Combine(output.FullName, name + " difference.png"));
                picture.Encode(file, SKEncodedImageFormat.Png, 100);
            }
        }
        if (failures > 0)
            Console.Error.WriteLine(
                $"renderer check: {failures} of {RendererScenes.All.Count} scenes differ; their frames are in {output.FullName}"
            );
        return failures == 0 ? 0 : 1;
    }
}
