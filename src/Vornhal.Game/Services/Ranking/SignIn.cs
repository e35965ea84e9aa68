namespace Vornhal.Game;

/// <summary>Asks for the name under which the player appears in tournaments and rankings.</summary>
public sealed class SignIn(TextField nameField, Entity problem, Action signedIn) : Component
{
    public static bool IsSignedIn => Save.GetText(TournamentManager.userID).Length > 1;

    /// <summary>Makes the ranking's user name from the tournament's, unless there is one.</summary>
    public static void AdoptRankingName()
    {
        if (Save.GetText(SaveKeys.RankingName) == "")
            Save.SetText(SaveKeys.RankingName,
                $"{Save.GetText(TournamentManager.userID)}*{Save.GetText(TournamentManager.userName)}");
        Save.Flush();
    }

    public void Submit()
    {
        // The ranking's user name is cut apart at "*".
        string name = nameField.Text.Replace("*", "").Trim();
        problem.Active = name.Length < 2;
        if (problem.Active)
            return;
        Save.SetText(TournamentManager.userID, Host.Current.DeviceId[..16]);
        Save.SetText(TournamentManager.userName, name);
        Save.Flush();
        signedIn();
    }
}
