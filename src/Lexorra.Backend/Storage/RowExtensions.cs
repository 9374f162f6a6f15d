using Microsoft.Data.Sqlite;

namespace Corvantis.Lexorra.Backend;

/// <summary>Reads the columns that may hold NULL.</summary>
internal static class RowExtensions
{
    public static string? GetStringOrNull(this SqliteDataReader row, int column) =>
        row.IsDBNull(column) ? null : row.GetString(column);
}
