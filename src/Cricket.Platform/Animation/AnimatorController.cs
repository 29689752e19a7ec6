namespace Cricket.Platform.Animation;

/// <summary>The states an animator can be in; it starts in the first. Never changes, so many animators can share it.</summary>
public sealed class AnimatorController
{
    readonly Dictionary<string, AnimatorState> byName;

    public AnimatorController(params IEnumerable<AnimatorState> states)
    {
        States = [.. states];
        byName = States.ToDictionary(state => state.Name);
        foreach (var state in States)
        {
            var exits = state.Transitions.Select(transition => transition.To).Append(state.Next);
            if (exits.FirstOrDefault(name => name is not null && !byName.ContainsKey(name)) is { } missing)
                throw new ArgumentException($"\"{state.Name}\" leads to the unknown state \"{missing}\".");
        }
    }

    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>The booleans and integers that its states read. An animator takes no others.</summary>
    public IReadOnlySet<string> Parameters { get; init; } = new HashSet<string>();

    /// <summary>The names of the events that its clips raise.</summary>
    public IReadOnlySet<string> Events =>
        field ??= States
            .SelectMany(state => state.Clips)
            .SelectMany(clip => clip.Events, (_, mark) => mark.Name)
            .ToHashSet();

    public AnimatorState Entry => States[0];

    public AnimatorState this[string name] => byName[name];

    public AnimatorState? Find(string name) => byName.GetValueOrDefault(name);
}
