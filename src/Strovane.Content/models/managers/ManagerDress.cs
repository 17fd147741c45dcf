/*
 * Decides a manager's hat, coat and tie from his kind and rank, as plain data with no meshes. Of
 * picks hat and tie from a table and takes the coat from ColourOf, which the office meshes also
 * use, so a manager matches his cabin and gate.
 */
using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>What a manager wears, on his card and on site alike. The coat has the colour of his rank.</summary>
public sealed record ManagerDress(ManagerHat Hat, Color HatColour, Color Coat, Color Tie)
{
    /// <summary>
    /// Ordinary falls to the last arm, as would any rank not listed.
    /// </summary>
    public static Color ColourOf(Rank rank) => Color.Hex(rank switch
    {
        Rank.Rare => "#2F8FE8",
        Rank.Epic => "#B45CF0",
        Rank.Legendary => "#FFB81C",
        _ => "#3FB8A0",
    });

    public static Color PaleColourOf(Rank rank) => Palette.Light(ColourOf(rank), 0.5f);

    /// <summary>
    /// For example, an Epic worker manager gets a top hat in #4A3A78, a #FFC928 tie and the Epic
    /// coat, #B45CF0.
    /// </summary>
    public static ManagerDress Of(Manager kind, Rank rank)
    {
        // The kind is reduced to a flag, so any kind but WorkerManager reads the lower four rows.
        var (hat, hatColour, tie) = (kind == Manager.WorkerManager, rank) switch
        {
            (true, Rank.Rare) => (ManagerHat.HardHat, "#58B0FF", "#FFC928"),
            (true, Rank.Epic) => (ManagerHat.TopHat, "#4A3A78", "#FFC928"),
            (true, Rank.Legendary) => (ManagerHat.Crown, "#FFD84A", "#F0483E"),
            (true, _) => (ManagerHat.HardHat, "#F7FAFF", "#F0483E"),
            (false, Rank.Rare) => (ManagerHat.PeakedCap, "#2F6FC8", "#F0483E"),
            (false, Rank.Epic) => (ManagerHat.PeakedCap, "#F7FAFF", "#FFC928"),
            (false, Rank.Legendary) => (ManagerHat.Bicorne, "#2E3F6B", "#F0483E"),
            (false, _) => (ManagerHat.Cap, "#F0683E", "#394B70"),
        };
        return new ManagerDress(hat, Color.Hex(hatColour), ColourOf(rank), Color.Hex(tie));
    }
}
