/*
 * Holds the outfit whose physique sets the figure's skin matrices.
 */
namespace Cricket.Art.Figures;

public sealed partial class Figure
{
    /// <summary>
    /// Starts in umpire's kit whatever the figure's role.
    /// </summary>
    public Outfit Outfit { get; set; } = new(Kit.Umpire, new Looks(Skin: 1, Hair: 0, Beard: 0));
}
