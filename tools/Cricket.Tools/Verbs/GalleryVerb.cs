using System.CommandLine;
using Cricket.Desktop;

namespace Cricket.Tools;

/// <summary>Takes the gallery's pictures, each entry in a fresh run of the game.</summary>
static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only entries whose name contains this text." };
        var size = Options.Of("--size", "The window's size.", "1280x720");
        size.Validators.Add(given =>
        {
            if (ParseSize(given.GetValueOrDefault<string>()) is null)
                given.AddError("A size looks like 1920x1080.");
        });

        var command = new Command("gallery", "Renders every screen, ground and clip to PNG files.")
        {
            folder,
            only,
            size,
        };
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(folder),
                given.GetValue(only) ?? "",
                ParseSize(given.GetRequiredValue(size)) ?? default
            )
        );
        return command;
    }

    static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            ? (width, height)
            : null;

    static int Run(DirectoryInfo folder, string only, (int Width, int Height) size)
    {
        var names = GalleryCatalogue
            .Names.Where(name => name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (names.Count == 0)
        {
            Console.Error.WriteLine(
                $"No entry matches \"{only}\". There are: {string.Join(", ", GalleryCatalogue.Names)}"
            );
            return 1;
        }

        using var window = new GameWindow("Gallery", hidden: true);
        var failures = 0;
        foreach (var name in names)
        {
            try
            {
                using var run = new RunContext();
                run.Call(TakeEntry, name, folder.FullName, size.Width, size.Height);
            }
            catch (Exception fault)
            {
                failures++;
                Console.Error.WriteLine($"{name} failed: {fault}");
            }
        }
        return failures == 0 ? 0 : 1;
    }

    static void TakeEntry(string name, string folder, int width, int height)
    {
        using var run = new ToolRun();
        Display.Resize(width, height);
        using var studio = new Studio(Path.Combine(folder, name));
        GalleryCatalogue.Take(name, studio);
    }
}
