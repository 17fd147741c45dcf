/*
 * Defines shots of the cross-promotion displays, fed by a campaign served from memory. Showing
 * puts CampaignServer in front of the host's transport in the Setup, then starts a PromoHost and
 * asks for one creative per ad. The kit's calls then reach the server, which answers with the
 * SampleAd document or a drawn picture.
 */
using System.Text;
using Strovane.Game.Norvex;

namespace Strovane.Tools;

/// <summary>The cross-promotion displays, which the game never opens, filled by the real kit from a made-up campaign.</summary>
internal sealed class PromoAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Showing("promo-interstitial", new SampleAd(1, CPAdFormat.interstitial, "kite-cove-960-1440.png")),
        Showing("promo-interstitial-card", new SampleAd(1, CPAdFormat.interstitial, "trailer.mp4")),
        Showing("promo-square",
            new SampleAd(1, CPAdFormat.square, "mole-metro-560-400.png", "Mole Metro") { Title = "Dig the next stop!", IsUrgent = true },
            new SampleAd(2, CPAdFormat.square, "teapot-regatta-560-460.png", "Teapot Regatta") { Priority = 2 }),
        Showing("promo-native",
            new SampleAd(1, CPAdFormat.native, "teapot-regatta-800-440.png", "Teapot Regatta"),
            new SampleAd(2, CPAdFormat.native, "mole-metro-800-440.png", "Mole Metro") { Priority = 2 }),
    ];

    /// <summary>
    /// The ads serve twice: the server lists them all in its campaign, and the steps ask once for
    /// each one's format, so two square ads lead to two requests for a square.
    /// </summary>
    private static Shot Showing(string name, params SampleAd[] ads) => new(name, game =>
    {
        var host = PromoHost.Start();
        foreach (var ad in ads)
        {
            game.Wait(0.2);
            host.Ask(ad.Format);
        }

        game.Wait(5.5);
    })
    {
        Setup = new() { Host = host => host with { Http = new CampaignServer(host.Http, ads) } },
    };

    /// <summary>
    /// Wraps the transport the host already had, so calls that do not concern the campaign still
    /// reach it.
    /// </summary>
    private sealed class CampaignServer(IHttpTransport others, SampleAd[] ads) : IHttpTransport
    {
        private static readonly Uri Address = new("https://campaigns.invalid/");

        /// <summary>
        /// The campaign document is matched by its exact address, and what lies under the server's
        /// own address is answered here. "kite-cove-960-1440" splits into the name "kite-cove" and
        /// 960 by 1440. A file name with fewer than two dashes, such as "trailer", fails the
        /// pattern and gets the placeholder bytes, still with status 200.
        /// </summary>
        public Task<HttpAnswer> Send(HttpCall call)
        {
            if (call.Address == CPJSONManager.CONTENT_URL)
                return Answer(Encoding.UTF8.GetBytes(SampleAd.Campaign(Address, ads)));
            if (!call.Address.StartsWith(Address.AbsoluteUri, StringComparison.Ordinal))
                return others.Send(call);

            // A picture's name ends in its width and height.
            return Answer(Path.GetFileNameWithoutExtension(call.Address).Split('-') is [.. var name, var width, var height]
                ? SamplePictures.Png(string.Join('-', name), int.Parse(width), int.Parse(height))
                : "no picture"u8.ToArray());
        }

        private static Task<HttpAnswer> Answer(byte[] body) => Task.FromResult(new HttpAnswer(200, body, new Dictionary<string, string>()));
    }
}
