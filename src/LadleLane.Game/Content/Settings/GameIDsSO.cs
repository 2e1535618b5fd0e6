namespace LadleLane.Game.Content.Settings;

/// <summary>Links and the names by which outside services know the game.</summary>
public sealed class GameIDsSO
{
    public string PolicityUrl { get; set; } = "";
    public string SupportEmail { get; set; } = "";

    /// <summary>The game's name at the install-attribution service. The local one needs no secret.</summary>
    public string TenjinAPIKey { get; set; } = "";

    /// <summary>The game's page on the social network.</summary>
    public string FacebookPageID { get; set; } = "";

    /// <summary>The root of the content bundles in the file store.</summary>
    public string FirebaseStorageUrl { get; set; } = "";
}
