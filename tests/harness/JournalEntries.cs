using System.Text.Json.Nodes;

namespace Brindle.Harness;

/// <summary>Picks calls out of the journal of outside services.</summary>
public static class JournalEntries
{
    extension(IEnumerable<JsonNode> journal)
    {
        /// <summary>The arguments of every call of an operation.</summary>
        public List<JsonNode> Calls(string operation) =>
            [
                .. journal
                    .Where(line => (string?)line["operation"] == operation)
                    .Select(line => line["arguments"]!),
            ];

        /// <summary>One argument of every call of an operation, as text.</summary>
        public List<string> Calls(string operation, string argument) =>
            [.. journal.Calls(operation).Select(arguments => arguments[argument]!.ToString())];

        /// <summary>The properties of every event of a name that a service was sent.</summary>
        public List<JsonObject> Events(string service, string name) =>
            [
                .. from line in journal
                where
                    (string?)line["service"] == service
                    && (string?)line["arguments"]!["name"] == name
                select line["arguments"]!["properties"]!.AsObject(),
            ];
    }
}
