namespace Vornhal.Game;

/// <summary>A tournament as the server lists it.</summary>
public sealed record TournamentListing(string Id, string Name, string Rules, string Reward, int Rows, int Rewarded, bool IsActive,
    DateTime Ends, string Picture)
{
    /// <summary>Null unless everything that the screen relies on is there.</summary>
    public static TournamentListing? Read(Json entry) =>
        entry["seqid"].Int is { } id && entry["name"].Text is { } name && entry["reward"].Text is { } reward
            && Prizes(reward) is not []
        && Numbers(entry["citeria"].Text) is { Length: >= 2 } criteria && Date(entry["endDate"]) is { } ends
            ? new($"{id}", name, entry["rules"].Text?.Replace('_', '\n') ?? "", reward,
                Rows: criteria[criteria.Length == 3 ? 2 : 0], Rewarded: criteria[1], entry["status"].IsTrue, ends,
                    entry["thumbPath"].Text ?? "")
            : null;

    /// <summary>Medals by rank, from "500,300,100", "250" or "Medals=250". The last serves for all further ranks.</summary>
    public static int[] Prizes(string text) => Numbers(text) ?? Numbers(text.Split('=').ElementAtOrDefault(1)) ?? [];

    public static DateTime? Date(Json value) =>
        DateTime.TryParseExact(value.Text?.Split('.')[0], "yyyy-M-d H:m:s", null, default, out var date) ? date : null;

    static int[]? Numbers(string? text)
    {
        int[] numbers = [.. (text ?? "").Split(',').Select(field => int.TryParse(field, out int number) ? number : -1)];
        return numbers.All(number => number >= 0) ? numbers : null;
    }
}
