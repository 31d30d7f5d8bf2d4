namespace Arcade.Engine;

/// <summary>
/// The URLs the game may hand to the system: absolute https with a host, mailto with no header fields
/// but a subject and a body (an "attach" would send a local file), and the configured store scheme.
/// </summary>
internal static class OpenableUrl
{
    private static readonly string[] MailFields = { "subject", "body" };

    /// <summary>The parsed URL, or null when it may not be opened.</summary>
    public static Uri? Parse(string? url, string? storeScheme)
    {
        if (string.IsNullOrEmpty(url) || url.Any(char.IsControl)) return null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return null;
        // Uri lower-cases the scheme; it must also be written at the start, so no path or leading space slips through.
        if (!url.StartsWith(uri.Scheme + ":", StringComparison.OrdinalIgnoreCase)) return null;
        return uri.Scheme switch
        {
            "https" => string.IsNullOrEmpty(uri.Host) ? null : uri,
            "mailto" => HasOnlyMailText(uri) ? uri : null,
            _ => IsStoreScheme(uri, storeScheme) ? uri : null,
        };
    }

    private static bool HasOnlyMailText(Uri uri)
    {
        string query = uri.Query.TrimStart('?');
        if (query.Length == 0) return true;
        foreach (string field in query.Split('&'))
        {
            int equals = field.IndexOf('=');
            string name = Uri.UnescapeDataString(equals < 0 ? field : field[..equals]);
            if (!MailFields.Contains(name, StringComparer.OrdinalIgnoreCase)) return false;
        }
        return true;
    }

    private static bool IsStoreScheme(Uri uri, string? storeScheme)
    {
        string? store = storeScheme?.TrimEnd(':');
        return !string.IsNullOrEmpty(store) && string.Equals(uri.Scheme, store, StringComparison.OrdinalIgnoreCase);
    }
}
