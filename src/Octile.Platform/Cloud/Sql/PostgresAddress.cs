/*
 * Turns a server address into the settings that PostgresDatabase connects with: Parse checks the
 * shape, unescapes the parts and leaves the query to ParseSslMode, and a FormatException ends
 * either step.
 */
using Npgsql;

namespace Octile.Platform;

/// <summary>Reads postgres://[user@]host[:port]/database[?sslmode=…]. Its errors never repeat the address.</summary>
public static class PostgresAddress
{
    private const string SslOption = "?sslmode=";

    public static NpgsqlConnectionStringBuilder Parse(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || uri.Scheme is not ("postgres" or "postgresql")
            || uri.Host.Length == 0
            || uri.AbsolutePath.Length <= 1)
        {
            throw new FormatException("a server is named as postgres://[user@]host[:port]/database");
        }

        // Looks at the still escaped text, so a user name may hold a colon as "%3A".
        if (uri.UserInfo.Contains(':'))
        {
            throw new FormatException("the password belongs in PGPASSWORD or the password file, not in the address");
        }

        // Without a port in the address Uri.Port is -1, which selects the default.
        return new NpgsqlConnectionStringBuilder
        {
            Host = uri.IdnHost,
            Port = uri.Port > 0 ? uri.Port : NpgsqlConnection.DefaultPort,
            Database = Uri.UnescapeDataString(uri.AbsolutePath[1..]),
            Username = uri.UserInfo.Length > 0 ? Uri.UnescapeDataString(uri.UserInfo) : null,
            SslMode = ParseSslMode(uri.Query),
        };
    }

    /// <summary>
    /// Matches the whole query, case included: "?sslmode=require&amp;x=1" fails instead of losing
    /// its second option.
    /// </summary>
    private static SslMode ParseSslMode(string query) => query switch
    {
        "" or SslOption + "prefer" => SslMode.Prefer,
        SslOption + "disable" => SslMode.Disable,
        SslOption + "require" => SslMode.Require,
        SslOption + "verify-ca" => SslMode.VerifyCA,
        SslOption + "verify-full" => SslMode.VerifyFull,
        _ => throw new FormatException("the only option is sslmode=disable|prefer|require|verify-ca|verify-full"),
    };
}
