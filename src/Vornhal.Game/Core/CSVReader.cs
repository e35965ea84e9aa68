/*
 * Turns comma-separated text into one dictionary per row, keyed by the first line's column names.
 * Read fetches a resource's text and hands it to Parse, which splits lines, then cells, and lets
 * Typed pick each value's type.
 */
using System.Text.RegularExpressions;

namespace Vornhal.Game;

/// <summary>Reads comma-separated rows into cells by column name. A cell is an integer, a real or a text.</summary>
public static partial class CSVReader
{
    const char TRIM_CHARS = '"';

    /// <summary>A comma outside double quotes.</summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex SPLIT_RE { get; }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LINE_SPLIT_RE { get; }

    public static List<Dictionary<string, object>> Read(string resource) => Parse(GameState.Resources.Text(resource));

    public static List<Dictionary<string, object>> Parse(string text)
    {
        string[] lines = LINE_SPLIT_RE.Split(text);
        string[] columns = SPLIT_RE.Split(lines[0]);
        List<Dictionary<string, object>> rows = [];
        // A row whose first cell is empty is dropped, blank lines included.
        foreach (string[] cells in lines.Skip(1).Select(line => SPLIT_RE.Split(line)).Where(cells => cells[0] != ""))
        {
            Dictionary<string, object> row = [];
            // Zip stops at the shorter side: with three columns and two cells, the row lacks the
            // third key.
            foreach (var (column, cell) in columns.Zip(cells))
                row[column] = Typed(cell.Trim(TRIM_CHARS).Replace("\\", ""));
            rows.Add(row);
        }
        return rows;
    }

    static object Typed(string cell) =>
        int.TryParse(cell, out int whole) ? whole : float.TryParse(cell, out float real) ? real : cell;
}
