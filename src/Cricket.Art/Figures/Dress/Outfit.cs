namespace Cricket.Art.Figures;

/// <summary>Everything that makes a figure one player rather than another.</summary>
/// <param name="Name">On the back of the shirt.</param>
/// <param name="Number">Under the name; 0 for none.</param>
public sealed record Outfit(Kit Kit, Looks Looks, string Name = "", int Number = 0);

/// <param name="Skin">One of six tones: light, medium, dark, and a second of each.</param>
/// <param name="Hair">One of three styles, or −1 for a shaved head.</param>
/// <param name="Beard">0 clean shaven, 1 stubble, 2 moustache and goatee, 3 full beard.</param>
/// <param name="Cap">Worn in the field. Batsmen and keepers wear helmets, bowlers nothing and umpires hats.</param>
public readonly record struct Looks(int Skin, int Hair, int Beard, bool Glasses = false, bool Cap = false)
{
    /// <summary>Any number that is the player's own. It picks his build and the cast of his face.</summary>
    public int Individual { get; init; }

    internal Physique Physique => Physique.All[Individual % Physique.All.Count];

    internal Features Features => Features.All[Individual % Features.All.Count];
}
