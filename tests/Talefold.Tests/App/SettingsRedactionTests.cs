using Talefold.Settings;
namespace Talefold.Tests.App;

public sealed class SettingsRedactionTests
{
    [Theory]
    [InlineData("https://db.example/", "https://db.example/")]
    [InlineData("https://db.example/user.json?auth=TOKEN", "https://db.example/user.json?(removed)")]
    [InlineData("https://ann:SECRET@db.example:8443/x", "https://db.example:8443/x")]
    [InlineData("https://a@b:SECRET@db.example/p@th?k=SECRET#SECRET", "https://db.example/p@th?(removed)")]
    [InlineData("http://127.0.0.1:9000/?ns=x&auth=SECRET", "http://127.0.0.1:9000/?(removed)")]
    [InlineData("not an address ?SECRET", "not an address ?(removed)")]
    [InlineData("", "")]
    public void Addresses_lose_their_query_and_user_info(string address, string logged) =>
        Assert.Equal(logged, GameSettings.Redact(address));

    [Fact]
    public void The_settings_line_names_no_credential()
    {
        var text = new GameSettings
        {
            DatabaseUrl = "https://u:SECRET1@db.example/?auth=SECRET2",
            DatabaseCredential = "SECRET3",
            GuestPassword = "SECRET4",
            SocialClientToken = "SECRET5",
            AgreementUrl = "https://talefold.example/agreement?token=SECRET6",
            SocialBaseUrl = "https://graph.example?access_token=SECRET7",
        }.ToString();
        Assert.DoesNotContain("SECRET", text, StringComparison.Ordinal);
        Assert.Contains("https://db.example/?(removed)", text, StringComparison.Ordinal);
    }
}
