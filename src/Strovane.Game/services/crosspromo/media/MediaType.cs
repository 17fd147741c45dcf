/*
 * Tells a video from an image; media_video is the value of a field left unset.
 */
namespace Strovane.Game.Norvex;

public enum MediaType
{
    media_video,
    media_image,
    media_unknown,
}
