namespace Cricket.Platform.Services;

/// <summary>An HTTP request: a GET, or a POST if it has a form (which may be empty).</summary>
public sealed record WebCall(string Address)
{
    public IReadOnlyList<(string Name, string Value)>? Form { get; init; }

    /// <summary>Sent as they are, except that control and non-ASCII characters and "%" are percent-encoded.</summary>
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>In real time, from the moment of the call.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    // The generated form would print passwords and tokens.
    public override string ToString() => Address;
}

/// <summary>The body of a reply, or the text of a transport error or of a status of 400 and above.</summary>
public readonly record struct WebReply(bool Succeeded, string Text);
