/*
 * Checks the text cipher against a known ciphertext, by round trips that include null and empty
 * text, and on bad input.
 */
using Dravik.Game.Frame;

namespace Dravik.Tests.Frame;

public class CipherTests
{
    private const string Key = "0123456789abcdef";

    [Fact]
    public void Deciphers_what_another_AES_encoder_wrote() =>
        Assert.Equal("grüne Welle", AESCrytography.AESDecrypt(" yZPAcoGqEirQc6xsuNEr0A==\n", Key));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0,2,1,1,2 and more than one block of text")]
    public void Text_survives_the_round_trip(string? text) =>
        Assert.Equal(text, AESCrytography.AESDecrypt(AESCrytography.AESEncrypt(text, Key), Key));

    /// <summary>
    /// Broken Base64, a key of the wrong length and a wrong key of the right length must all
    /// surface as the same exception.
    /// </summary>
    [Theory]
    [InlineData("not base64!", Key)]
    [InlineData("yZPAcoGqEirQc6xsuNEr0A==", "short")]
    [InlineData("yZPAcoGqEirQc6xsuNEr0A==", "fedcba9876543210")]
    public void Bad_data_is_reported(string text, string key) =>
        Assert.Throws<InvalidDataException>(() => AESCrytography.AESDecrypt(text, key));
}
