namespace Cricket.Game.FrontEnd;

/// <summary>The three pages on which the player makes his side: team, eleven and names.</summary>
public sealed class TeamScreen : Canvas
{
    public TeamScreen()
        : base(MenuLayer.Core) => this.Named("Team").With(Grid, Editor.Hidden(), Rename.Hidden());

    public TeamGridView Grid { get; } = new();
    public ElevenEditorView Editor { get; } = new();
    public RenameView Rename { get; } = new();

    public void Show(ScreenFrame page)
    {
        foreach (var child in Children)
            child.SetActive(child == page);
    }
}
