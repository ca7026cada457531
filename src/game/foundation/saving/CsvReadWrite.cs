namespace Brindle.Foundation;

public sealed class CsvReadWrite : Component
{
    const string FileName = "Saved_data.csv";

    /// <summary>Writes the rows to the data folder, replacing any earlier file.</summary>
    public void Save(IEnumerable<string[]> rows) =>
        File.WriteAllLines(
            Path.Combine(App.DataFolder, FileName),
            rows.Select(cells => string.Join(',', cells.Select(Quoted)))
        );

    static string Quoted(string cell) =>
        cell.AsSpan().ContainsAny(",\"\r\n") ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
}
