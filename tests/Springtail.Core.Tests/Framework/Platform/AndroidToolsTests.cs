/*
 * Checks how an Android API level is read from a system description and how that level decides
 * whether an object stays active. Both tests compare against App.ApiLevel, the platform's own
 * level. The stage has to exist before either call.
 */
namespace Springtail.Core.Tests;

public class AndroidToolsTests
{
    /// <summary>
    /// A character must follow the digits: "API-26 " gives 26, while "API-26" falls back to the
    /// platform level.
    /// </summary>
    [Theory]
    [InlineData("Android OS 13 / API-33 (TP1A)", 33)]
    [InlineData("API-26 ", 26)]
    [InlineData("API-26", App.ApiLevel)]
    [InlineData("123 build without a dash", App.ApiLevel)]
    [InlineData("Android-beta", App.ApiLevel)]
    [InlineData("Android-7", App.ApiLevel)]
    [InlineData("Android-000", App.ApiLevel)]
    public void The_level_follows_the_first_dash_or_else_comes_from_the_platform(string description, int level)
    {
        using var stage = new TestStage();
        Assert.Equal(level, AndroidTools.getSDKLevel(description));
    }

    /// <summary>
    /// A limit of -1 is switched off, and a limit equal to the current level still passes.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, true)]
    [InlineData(App.ApiLevel, -1, true)]
    [InlineData(App.ApiLevel + 1, -1, false)]
    [InlineData(-1, App.ApiLevel, true)]
    [InlineData(-1, App.ApiLevel - 1, false)]
    public void An_object_stays_only_within_its_levels(int over, int under, bool stays)
    {
        using var stage = new TestStage();
        var activator = stage.Add(new ActivateBasedOnAndroidVersion { activateOverOrSameLimit = over, activateUnderOrSameLimit = under });
        Assert.Equal(stays, activator.Owner.ActiveSelf);
    }
}
