using System.CommandLine;
using Cricket.Tools.Sounds;

namespace Cricket.Tools;

/// <summary>Makes the generated files of <c>content/</c> again. They are committed, so playing needs no baking.</summary>
static class BakeVerb
{
    public static Command Create() =>
        new("bake", "Makes generated content again.")
        {
            Kind(
                "sounds",
                "Effects, crowd, music and commentary. Needs sox, oggenc, flite, and festival with its Hindi voice.",
                SoundBaker.Bake
            ),
            Kind("shots", "The recordings of the bat in every stroke.", ShotRecorder.Bake),
            Kind(
                "pictures",
                "The pictures of the grounds and the menus' backdrop. Needs a display.",
                PictureBaker.Bake
            ),
            Kind("videos", "The World Cups' videos. Needs a display.", VideoBaker.Bake),
        };

    static Command Kind(string name, string description, Action<string> bake)
    {
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The repository's content folder.",
            DefaultValueFactory = _ => new("content"),
        }.AcceptExistingOnly();
        var command = new Command(name, description) { content };
        command.SetAction(given => bake(given.GetRequiredValue(content).FullName));
        return command;
    }
}
