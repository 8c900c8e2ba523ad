using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dravik.Game.Services;

[JsonSourceGenerationOptions(Converters =
    [typeof(NullableInt), typeof(NullableLong), typeof(NullableFloat), typeof(NullableDouble), typeof(NullableBool)])]
[JsonSerializable(typeof(VelqaBonusConfig.EffectRequirementConfig), TypeInfoPropertyName = "BonusRequirement")]
[JsonSerializable(typeof(VelqaRemoteConfig))]
[JsonSerializable(typeof(VelqaUser))]
[JsonSerializable(typeof(AppLinks))]
[JsonSerializable(typeof(ServerSettings))]
[JsonSerializable(typeof(LoginAPInput))]
[JsonSerializable(typeof(LoginAPOutput))]
[JsonSerializable(typeof(UpdateCurrentUserAPIInput))]
[JsonSerializable(typeof(UpdateCurrentUserAPIOutput))]
[JsonSerializable(typeof(GetUserDataAPIOutput))]
[JsonSerializable(typeof(LoadUserDataAPIInput))]
[JsonSerializable(typeof(LoadUserDataAPIOutput))]
[JsonSerializable(typeof(SyncTimeAPIOutput))]
[JsonSerializable(typeof(ReportClickOutput))]
[JsonSerializable(typeof(DeductCoinsAPIInput))]
[JsonSerializable(typeof(DeductCoinsAPIOutput))]
[JsonSerializable(typeof(WatchVideoAPIInput))]
[JsonSerializable(typeof(WatchVideoAPIOutput))]
[JsonSerializable(typeof(LeaderBoardAPIOutput))]
[JsonSerializable(typeof(EventFeedsAPIOutput))]
[JsonSerializable(typeof(EventSpecificAPIOutput))]
[JsonSerializable(typeof(EventUpdateScoreAPIInput))]
[JsonSerializable(typeof(EventUpdateScoreAPIOutput))]
[JsonSerializable(typeof(VelqaRedeemCardInput))]
[JsonSerializable(typeof(VelqaRedeemCardOutput))]
[JsonSerializable(typeof(VelqaRefreshWalletCardsInput))]
[JsonSerializable(typeof(VelqaRefreshWalletCardsOutput))]
[JsonSerializable(typeof(VelqaWalletCardCodeInput))]
[JsonSerializable(typeof(VelqaWalletCardCodeOutput))]
[JsonSerializable(typeof(VelqaAPIInput))]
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

    internal sealed class NullableLong() : NullAsDefault<long>(JsonMetadataServices.Int64Converter);

    internal sealed class NullableFloat() : NullAsDefault<float>(JsonMetadataServices.SingleConverter);

    internal sealed class NullableDouble() : NullAsDefault<double>(JsonMetadataServices.DoubleConverter);

    internal sealed class NullableBool() : NullAsDefault<bool>(JsonMetadataServices.BooleanConverter);
}
