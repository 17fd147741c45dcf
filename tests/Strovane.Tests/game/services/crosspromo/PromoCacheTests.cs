/*
 * Tests the kit's files on disk: the downloaded media and the save CPData.save, both in the rig's
 * Cache folder. The rig's server is told to fail, to redirect or to send other content, or the
 * files are damaged between launches. Relaunch makes the kit save first, so a test must change the
 * files after it and before the next Start.
 */
using System.Text.RegularExpressions;
using static Strovane.Game.Norvex.CPAdFormat;

namespace Strovane.Tests;

public sealed class PromoCacheTests
{
    private static readonly SampleAd Banner = new(1, native, "a.png");

    [Theory]
    [InlineData(503)]
    [InlineData(304)]
    [InlineData(302)]
    public void Download_that_brings_no_file_is_tried_again_after_growing_waits(int status)
    {
        using var rig = new PromoRig(Banner);
        rig.Intercept = request => request.Path.StartsWith("/media") ? new(status, "", "Location: /media/a.png") : null;
        // The redirect leads to an address that redirects again. One redirect is followed, which
        // makes two requests in a try.
        var requestsInATry = status == 302 ? 2 : 1;

        // The tries come at about 0, 2 and 6 seconds, with the next due at 12. Stopping at 11.5
        // sees three, and the extra second below reaches the fourth, which succeeds.
        rig.Start().Game.Wait(11.5);
        Assert.Equal(3 * requestsInATry, rig.Asked("/media").Length);
        Assert.Equal([2, 4, 6], Enumerable.Range(1, 8).Where(wait => rig.Logged($"will try again in {wait} seconds")));
        Assert.Equal("", rig.Show(native));

        rig.Intercept = _ => null;
        rig.Game.Wait(1);
        Assert.Equal("1", rig.Show(native));
    }

    [Theory]
    [InlineData(false, PromoRig.Stamp, "a clip")]
    [InlineData(true, null, "sent again")]
    public void File_is_revalidated_after_a_restart_or_fetched_whole_if_it_is_gone(bool isGone, string? since, string content)
    {
        using var rig = new PromoRig(Banner).Start().Relaunch();
        var file = Path.Combine(rig.Cache, "a.png");
        if (isGone)
            File.Delete(file);
        // With the file in place the stamp is sent, the server answers 304 and the old "a clip"
        // stays. Without it no stamp is sent and the new content arrives.
        rig.Media = "sent again";

        rig.Start();

        Assert.Equal(since, Assert.Single(rig.Asked("/media")).Headers.GetValueOrDefault("If-Modified-Since"));
        Assert.Equal(content, File.ReadAllText(file));
        Assert.Contains("native ready", rig.Host.Heard);
    }

    [Theory]
    [InlineData("")]
    [InlineData("a/..")]
    [InlineData("..%2Fpreferences.json")]
    [InlineData("%2Ftmp%2Fa.png")]
    [InlineData("a%5Cb.png")]
    [InlineData("a%00.png")]
    [InlineData("CPData.save")]
    [InlineData("cpdata.%53ave")]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/a.png")]
    public void Hostile_media_address_is_neither_fetched_nor_written(string media)
    {
        using var rig = new PromoRig(Banner with { Media = media });

        rig.Start().Game.Wait(3);
        rig.Show(native);

        Assert.Equal(["initialized", "no native for homescreen"], rig.Host.Heard);
        // The one request is for the campaign itself.
        Assert.Single(rig.Server.Requests);
        Assert.True(rig.Logged("Media address refused"));
        // Looks for the content instead of a name, as a file could have ended up anywhere in the
        // data folder.
        Assert.DoesNotContain(
            Directory.GetFiles(rig.Game.DataFolder, "*", SearchOption.AllDirectories), file => File.ReadAllText(file) == rig.Media);
    }

    [Theory]
    [InlineData(".+", "")]
    [InlineData(".{9}$", "")]
    [InlineData(".+", """{"$type":"System.IO.FileInfo, System.IO.FileSystem","fileName":"x"}""")]
    [InlineData("\"SelectedAdsForFormat\":{.*?}", "\"SelectedAdsForFormat\":null")]
    [InlineData("2025/06/02", "someday")]
    public void Damaged_save_keeps_neither_campaign_nor_caps(string pattern, string damage)
    {
        using var rig = new PromoRig(Banner, new(2, native, "b.png") { Priority = 2, Cap = 9 }).Start();
        rig.Show(native);
        rig.Relaunch();
        var save = Path.Combine(rig.Cache, "CPData.save");
        File.WriteAllText(save, Regex.Replace(File.ReadAllText(save), pattern, damage));

        // Ad 1 has had its display, and ad 2 with its cap of 9 could serve both requests. A 1 in
        // the result therefore means that the caps were forgotten.
        Assert.Contains('1', rig.Start().Show(native, 2));
        Assert.Single(rig.Asked("/api"));
    }
}
