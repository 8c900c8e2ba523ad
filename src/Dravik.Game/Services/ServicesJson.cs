using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dravik.Game.Services;

[JsonSourceGenerationOptions(Converters = [typeof(NullableInt), typeof(NullableFloat), typeof(NullableBool)])]
[JsonSerializable(typeof(VelqaBonusConfig.EffectRequirementConfig), TypeInfoPropertyName = "BonusRequirement")]
[JsonSerializable(typeof(VelqaRemoteConfig))]
[JsonSerializable(typeof(VelqaUser))]
[JsonSerializable(typeof(AppLinks))]
internal sealed partial class ServicesJson : JsonSerializerContext
{
    // A host writes null for a number or a switch that it has no value for.
    internal abstract class NullAsDefault<T>(JsonConverter<T> plain) : JsonConverter<T> where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? default : plain.Read(ref reader, typeToConvert, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            plain.Write(writer, value, options);
    }

    internal sealed class NullableInt() : NullAsDefault<int>(JsonMetadataServices.Int32Converter);

    internal sealed class NullableFloat() : NullAsDefault<float>(JsonMetadataServices.SingleConverter);

    internal sealed class NullableBool() : NullAsDefault<bool>(JsonMetadataServices.BooleanConverter);
}
