using System.Reflection;

namespace Cricket.Tools;

/// <summary>
/// Marks a static method that takes a <see cref="Studio"/> as an entry of the gallery. It gets a run of its own, with a
/// started engine and no scene. Its name, such as "grounds/night", is where its pictures go.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class GalleryAttribute(string name) : Attribute
{
    public string Name => name;
}

static class GalleryCatalogue
{
    static readonly Dictionary<string, MethodInfo> entries = (
        from type in typeof(GalleryCatalogue).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from entry in method.GetCustomAttributes<GalleryAttribute>()
        select (entry.Name, method)
    ).ToDictionary();

    public static IEnumerable<string> Names => entries.Keys.Order();

    public static void Take(string name, Studio studio) => entries[name].CreateDelegate<Action<Studio>>()(studio);
}
