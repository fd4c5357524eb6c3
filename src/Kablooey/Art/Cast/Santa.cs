namespace Kablooey.Artwork;

/// <summary>Santa is no member of the cast: a round bean in his own red suit, white beard, hat and belt.</summary>
public static class Santa
{
    public static readonly Sheet Art = Sheets.Get("Santa");

    public static readonly CastMember Member = new("Santa", BodyShape.Round, Color.Rgb(0xe8424f), "Bright", "Grin", "Bushy")
    {
        Hair = Color.Rgb(0xffffff),
    };

    /// <summary>Santa, dressed, standing at a point.</summary>
    public static Bean Place(SceneObject parent, Vec3 at = default, double scale = 1)
    {
        var santa = parent.Bean(Member, at, scale).WearHat(Art["santa-hat"]);
        santa.Belly.Sprite(Art["belt"], (0, -0.1), scale: 0.8);
        return santa;
    }

    public static Bean Place(Skeleton rig, Vec3 at = default, double scale = 1) => Place(rig.Object, at, scale);
}
