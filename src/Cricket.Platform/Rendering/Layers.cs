namespace Cricket.Platform.Rendering;

/// <summary>Sorts objects into sets that a camera sees or ignores.</summary>
[Flags]
public enum Layers
{
    None = 0,

    /// <summary>The ground and whatever else no other layer claims.</summary>
    Scenery = 1,

    /// <summary>The players, balls and stumps of the live match, for which a cutscene has stand-ins.</summary>
    Play = 32,

    World = Scenery | Play,

    /// <summary>Models shown in menus.</summary>
    Preview = 2,

    /// <summary>Markers and aids that some views leave out.</summary>
    Guides = 4,

    /// <summary>Drawn for a view from overhead only.</summary>
    Map = 16,

    Match = World | Guides,
}
