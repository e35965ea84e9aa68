namespace Vornhal.LocalServices;

/// <summary>Serves the bundles and expansion files that lie in one folder.</summary>
sealed class Downloads(string folder, IReadOnlyDictionary<string, string> settings) : IService
{
    public Reply? Answer(Call call)
    {
        if (call.Path.StartsWith("/ExpansionFiles/", StringComparison.Ordinal))
            return Serve(call.Path, "*.obb");
        if (call.Path != "/LeaderBoard/downloadFile")
            return null;
        return Call.SameSecret(call.Json["token"].Text, settings["CONTENT_TOKEN"])
            ? Serve(call.Json["fileName"].Text ?? "", $"*.{ContentBundle.Extension}")
            : Reply.Refused;
    }

    // The name is only compared with what the folder holds, and never made into a path.
    Reply Serve(string asked, string kind) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, kind) : [])
            .FirstOrDefault(file => Path.GetFileName(file) == asked.Split('/')[^1]) is { } found
            ? new Reply(File.ReadAllBytes(found), "application/octet-stream")
            : Reply.NotFound;
}
