using System.CommandLine;

namespace Cricket.Tools;

static class Options
{
    public static Option<T> Of<T>(string name, string description, T usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };
}
