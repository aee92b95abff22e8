namespace Matchkeep;

/// <summary>Fetches the pictures of social profiles and keeps them for the whole run.</summary>
public static class ProfilePicManager
{
    static readonly Dictionary<string, Picture> list = [];

    public static ISocialPictures Service { get; set; } = new NoSocialPictures();

    /// <summary>Until a picture arrives, or if none does, the image keeps what it shows.</summary>
    public static void GetPic(string profileId, Image image) =>
        GetPic(profileId, _ => image.OrNull()?.Picture = list[profileId]);

    public static void GetPic(string profileId, Action<Picture> onSprite)
    {
        if (profileId.Length == 0)
            return;
        if (list.TryGetValue(profileId, out var cached))
            onSprite(cached);
        else if (Service.IsInitialised)
            Fetch(profileId, onSprite);
        else
            Service.Initialise(() =>
            {
                if (Service.IsInitialised)
                    GetPic(profileId, onSprite);
            });
    }

    static void Fetch(string profileId, Action<Picture> onSprite) =>
        Service.Fetch(
            $"{Uri.EscapeDataString(profileId)}/picture?width=100&height=100",
            picture =>
            {
                if (picture is null)
                    return;
                list.TryAdd(profileId, picture);
                onSprite(picture);
            }
        );
}
