/*
 * Turns a blueprint into a scene object for each piece under one root, added in blueprint order
 * because Scaffold looks pieces up in the batch by their index.
 */
namespace Strovane.Content;

/// <summary>A monument's pieces as scene objects, all showing, in the order of <see cref="Blueprint.Pieces"/>.</summary>
public sealed record MonumentModel(SceneObject Root, PieceBatch Batch)
{
    public static MonumentModel Build(Blueprint blueprint)
    {
        var root = new SceneObject("monument");
        var pieces = blueprint.Pieces;
        var batch = root.Add(new PieceBatch(() => blueprint.Faces));
        var tones = new Random(blueprint.Monument.Number);
        foreach (var piece in pieces)
        {
            // Mottling of 0.1 gives tones from 0.94 to just under 1.04. The seed is the monument's
            // number, so they repeat on every build.
            var tone = 1 + (tones.NextSingle() - 0.6f) * piece.Stone.Mottling;
            root.AddChild("piece").At(piece.Centre, piece.Yaw).Add(batch.NewPiece(piece.Stone.Material, tone));
        }

        return new MonumentModel(root, batch);
    }
}
