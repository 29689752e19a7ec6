/*
 * Asks a yes or no question and runs the caller's action on yes.
 */
namespace Cricket.Game.Modes;

/// <summary>Asks before a tournament's progress is thrown away.</summary>
public sealed class QuitQuestion : Dialog
{
    readonly TextButton yes = Make.DangerButton("Yes");

    public QuitQuestion()
        : base("QUIT?", "", Icons.Warning) => Buttons.With(Make.Button("No").Does(Hide), yes);

    public void Ask(string header, string question, Action confirmed)
    {
        (Title.Text, Message.Text) = (header, question);
        // Assigned, not added, so an earlier question's action is dropped; the dialogue hides
        // before the new one runs.
        yes.OnClick = Hide + confirmed;
        Open();
    }
}
