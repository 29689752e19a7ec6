namespace Cricket.Platform.Services;

/// <summary>Hands web and mail addresses to the system. Anything else is ignored.</summary>
public static class AddressOpener
{
    /// <summary>Set by the host; headless runs open nothing.</summary>
    public static Action<string>? Launcher { get; set; }

    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Launcher?.Invoke(uri.AbsoluteUri);
    }

    public static void OpenMail(string to, string subject, string body) =>
        Open($"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
