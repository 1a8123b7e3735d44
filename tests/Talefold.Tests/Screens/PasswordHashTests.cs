/*
 * Pins the stored password record, four parts joined by '$' (scheme, iterations, salt, key), and
 * how Verify reads it back. Hash writes the record and Verify needs nothing else but the password.
 */
using Talefold.Account;
using Talefold.Platform.Preferences;
using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Screens;

public sealed class PasswordHashTests
{
    [Fact]
    public void Two_hashes_of_one_password_differ_and_both_verify()
    {
        var a = PasswordHash.Hash("secret", 1000);
        var b = PasswordHash.Hash("secret", 1000);
        // A new salt goes into each record, so equal passwords do not give equal text.
        Assert.NotEqual(a, b);
        Assert.True(PasswordHash.Verify("secret", a));
        Assert.True(PasswordHash.Verify("secret", b));
        Assert.False(PasswordHash.Verify("secreT", a));
        var parts = a.Split('$');
        Assert.Equal(("pbkdf2-sha256", "1000", 16, 32), (parts[0], parts[1], Convert.FromBase64String(parts[2]).Length, Convert.FromBase64String(parts[3]).Length));
    }

    [Fact]
    public void Verification_reads_the_iterations_from_the_record()
    {
        var record = PasswordHash.Hash("secret", 1234);
        Assert.True(PasswordHash.Verify("secret", record));
        // Only the count changes; the key derived with 1235 rounds no longer matches the stored
        // one.
        var other = record.Replace("$1234$", "$1235$", StringComparison.Ordinal);
        Assert.False(PasswordHash.Verify("secret", other));
    }

    /// <summary>
    /// Missing parts, another scheme, a count out of range, broken Base64 and empty parts must give
    /// false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("secret")]
    [InlineData("pbkdf2-sha256$1000$AAAA")]
    [InlineData("pbkdf2-sha1$1000$AAAAAAAAAAAAAAAAAAAAAA==$AAAA")]
    [InlineData("pbkdf2-sha256$-5$AAAAAAAAAAAAAAAAAAAAAA==$AAAA")]
    [InlineData("pbkdf2-sha256$999999999$AAAAAAAAAAAAAAAAAAAAAA==$AAAA")]
    [InlineData("pbkdf2-sha256$1000$not base64!$AAAA")]
    [InlineData("pbkdf2-sha256$1000$$")]
    public void A_malformed_record_never_verifies(string record) => Assert.False(PasswordHash.Verify("secret", record));
}
