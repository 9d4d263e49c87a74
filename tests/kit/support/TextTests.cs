/*
 * Checks the text helpers: numbers with units, ordinals, times and sizes, and the validators for
 * dates, names, mail and web addresses. The validators that look up a host go through the static
 * Network, which those tests replace with FakeNetwork, so the outcome doesn't depend on a
 * connection. The replacement must come before the call it is meant to serve.
 */
using System.Globalization;
using Utilities;
using static Utilities.Utility;

namespace Plover.Kit.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData(100f, Units.Speed, 0, "62 mph")]
    [InlineData(5f, Units.FuelConsumption, 1, "47 mpg")]
    [InlineData(100f, Units.Power, 1, "74.6 kW")]
    [InlineData(float.NegativeInfinity, Units.Speed, 0, "-Infinity")]
    public void ImperialTextsReadBackAsTheMetricValue(float metric, Units unit, uint decimals, string shown)
    {
        using var host = new TestHost();

        Assert.Equal(shown, NumberToValueWithUnit(metric, unit, UnitType.Imperial, decimals));
        // The text is rounded, so it reads back only roughly: 62 mph is about 99.8 km/h, within
        // the 0.25 allowed for 100.
        Assert.Equal(metric, ValueWithUnitToNumber(shown, unit, UnitType.Imperial), 0.25f);
        // Two numbers in one text can't be read as a value and give 0.
        Assert.Equal(0f, ValueWithUnitToNumber("1 2 m"));
    }

    [Fact]
    public void NumbersAreSpelledOut()
    {
        using var host = new TestHost();

        // 11, 12 and 113 take "th" although they end in 1, 2 and 3, so the last two digits decide.
        Assert.Equal("0th 1st 11th 12th 22nd 103rd 113th", new[] { 0, 1, 11, 12, 22, 103, 113 }.Select(ClassifyNumber).Join(" "));
        // Seconds are cut, not rounded: 59.9 stays 0:59. 3725 is 1 hour, 2 minutes and 5 seconds.
        Assert.Equal("0:59 1:00 1:02:05", new[] { 59.9f, 60f, 3725f }.Select(TimeConverter).Join(" "));
        Assert.Equal("1023.00 B, 1.50 KB", new[] { 1023L, 1536L }.Select(GetReadableSize).Join(", "));
    }

    /// <summary>
    /// Only the shape is judged, so month 13 passes. The text 1/1/203000 also has eight digits and
    /// two slashes, but in the wrong places.
    /// </summary>
    [Theory]
    [InlineData("31/13/2030", true)]
    [InlineData("//////////", false)]
    [InlineData("1/1/203000", false)]
    [InlineData(null, false)]
    public void ADateIsEightDigitsAndTwoSlashes(string? date, bool valid) => Assert.Equal(valid, ValidateDate(date));

    [Fact]
    public void NamesAreJudgedAlikeInEveryCulture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // Turkish casing maps i to a dotted capital outside A to Z, which would fail "indigo" if
        // the check used the current culture. The verdicts are collected first so that the culture
        // is restored before an assertion can fail.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        bool[] verdicts = [ValidateUsername("indigo"), ValidateUsername("short"), ValidateName("Li Wei"), ValidateName("R2"), ValidateName("  ")];
        CultureInfo.CurrentCulture = before;

        Assert.Equal([true, false, true, false, false], verdicts);
    }

    /// <summary>
    /// The fake network would accept the maildrop and mytempmailbox hosts, so those rows fail on
    /// the name alone, in whatever case and inside a display form. A lookup that throws counts as
    /// invalid.
    /// </summary>
    [Theory]
    [InlineData("a@known.example", true)]
    [InlineData("a@unknown.example", false)]
    [InlineData("a@failing.example", false)]
    [InlineData("a@MailDrop.cc", false)]
    [InlineData("N <a@maildrop.cc>", false)]
    [InlineData("a@mytempmailbox.example", false)]
    [InlineData("nobody", false)]
    public void AMailAddressNeedsALastingHost(string email, bool valid)
    {
        using var host = new TestHost();
        Network = new FakeNetwork();

        Assert.Equal(valid, ValidateEmail(email, lookUpDomain: true));
    }

    [Theory]
    [InlineData(@"known.example\a", "http://known.example/a", true)]
    [InlineData("https://unknown.example", "https://unknown.example", false)]
    [InlineData("failing.example", "http://failing.example", false)]
    [InlineData("ftp://known.example", "ftp://known.example", false)]
    [InlineData("LocalHost:80", "http://LocalHost:80", false)]
    [InlineData("me@127.0.0.1/a", "http://me@127.0.0.1/a", false)]
    [InlineData("[::1]", "http://[::1]", false)]
    public void AWebAddressIsNormalisedAndMustLeaveThisMachine(string? url, string normalised, bool valid)
    {
        using var host = new TestHost();
        Network = new FakeNetwork();

        // The address is rewritten through ref even when the verdict is false, which is why the
        // next line checks it in each row.
        Assert.Equal(valid, ValidateURL(ref url, lookUpURL: true, throwOnError: false));
        Assert.Equal(normalised, url);
    }

    private sealed class FakeNetwork : INetworkProbe
    {
        /// <summary>
        /// Three answers are possible: unknown.example is missing, failing.example throws, and any
        /// other host exists, this machine's own names included.
        /// </summary>
        public bool HostExists(string host) => host == "failing.example" ? throw new IOException() : host != "unknown.example";

        public bool Responds(Uri address, TimeSpan timeout) => HostExists(address.Host);
    }
}
