using GlimmerGuess.Game.Backend;
using Field = GlimmerGuess.Game.Core.fieldToUpdateInAWS;

namespace GlimmerGuess.Game.Core;

/// <summary>The attributes of the cloud row that each kind of push carries, as the row's table lists them.</summary>
internal static class ProfileAttributes
{
    public static List<AttributeField> Of(UserProfileData data, Field field) => RowFields.Push(data, field);

    /// <summary>What travels with every new level, besides the level itself.</summary>
    public static List<AttributeField> Common(UserProfileData data) =>
        Of(data, Field.LastUnlockedLevel).FindAll(attribute => attribute.fieldKey != RowFields.Level.Name);
}
