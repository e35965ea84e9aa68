/*
 * Reads the value of the --missions option into an array of missions, item by item, and reports
 * each bad item as a parse error while it goes on with the rest.
 */
using System.CommandLine;

namespace Vornhal.Tools;

/// <summary>The --missions option: "all", or numbers and ranges such as "1,5-9". The training level is 0.</summary>
static class MissionList
{
    public static Option<GameState.AllMissions[]> Option() => new("--missions")
    {
        Description = "\"all\", or numbers and ranges such as 1,5-9. The training level is 0.",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [.. MissionPlan.Numbers],
        CustomParser = option =>
        {
            if (option.Tokens[0].Value == "all")
                return [.. MissionPlan.Numbers];
            List<GameState.AllMissions> missions = [];
            foreach (string[] range in option.Tokens[0].Value.Split(',').Select(item => item.Split('-')))
            {
                // A lone "7" is both first and last, so it gives one mission, while "5-9" gives 9
                // - 5 + 1 = 5. An empty item, a backward range or a number above 40 is refused.
                if (int.TryParse(range[0], out int first) && int.TryParse(range[^1], out int last) && first <= last && last <= 40)
                    missions.AddRange(Enumerable.Range(first, last - first + 1).Cast<GameState.AllMissions>());
                else
                    option.AddError($"\"{string.Join('-', range)}\" is no mission or range of missions.");
            }
            return [.. missions];
        },
    };
}
