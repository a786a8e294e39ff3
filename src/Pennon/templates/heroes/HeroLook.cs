/*
 * Gathers what is seen of one hero type from two content files: one shared by all heroes and one
 * of its own. The public Read opens both, nesting the second read in the first so that both nodes
 * are at hand, and passes them to the private Read. That one fetches the model once, then repaints
 * it per team and takes the skeleton for the clips from it.
 */
using Db;
using Db.Heroes;
using Pennon.Engine.Content;
using Pennon.Engine.Graphics;
using Pennon.Engine.Modelling;

namespace Templates.Heroes;

/// <summary>All that is seen of one type of hero: its model in each team's colours, its clips and its pictures.</summary>
public sealed record HeroLook(
    EHeroType Type,
    IReadOnlyDictionary<ETeamType, Model> Liveries,
    HeroMoves Moves,
    Vector3 ShotPoint,
    Sprite Portrait,
    Sprite AttackIcon
)
{
    private const string CommonFile = "heroes/common.json";
    private const float PortraitYaw = -20;
    private const float PortraitPitch = 2;
    private const float AttackIconRadius = 0.44f;

    /// <summary>
    /// The file name is the enum member's name in lower case, whatever the machine's culture, so
    /// renaming a member means renaming its file.
    /// </summary>
    public static HeroLook Read(ContentFolder content, ModelLibrary models, EHeroType type) =>
        content.Read(
            CommonFile,
            common =>
                content.Read(
                    $"heroes/{type.ToString().ToLowerInvariant()}.json",
                    own => Read(common, own, models, type)
                )
        );

    private static HeroLook Read(ContentNode common, ContentNode own, ModelLibrary models, EHeroType type)
    {
        var model = models.Get(own["model"]);
        var portrait = new MeshSprite($"{type} portrait", models.Get(own["portrait"]["model"]).Mesh)
        {
            Focus = Vector3.Up * own["portrait"]["height"].Float(0, 2),
            Radius = own["portrait"]["radius"].Float(0.05f, 2),
            Yaw = PortraitYaw,
            Pitch = PortraitPitch,
        };
        // Every member of ETeamType is looked up by name under "teams" in the common file, so a
        // new team needs a palette there. A hero without a "shotPoint" shoots from HitPoint, half
        // a unit above its origin.
        return new HeroLook(
            type,
            Enum.GetValues<ETeamType>()
                .ToDictionary(team => team, team => model.Repainted(ReadPalette(common["teams"][team.ToString()]))),
            HeroMoves.Read(common, own, model.Skeleton),
            own.Optional("shotPoint")?.Vector3(-1, 1) ?? HeroModelTemplate.HitPoint,
            portrait,
            new MeshSprite($"{type} attack", models.Get(own["attackIcon"]).Mesh)
            {
                Focus = Vector3.Zero,
                Radius = AttackIconRadius,
            }
        );
    }

    private static Dictionary<string, Color> ReadPalette(ContentNode team) =>
        new() { ["team"] = team["team"].Color(), ["teamDark"] = team["teamDark"].Color() };
}
