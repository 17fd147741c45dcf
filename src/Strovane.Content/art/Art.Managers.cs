/*
 * Loads drawings whose file names start with "manager-", a prefix that the property names leave
 * out.
 */
namespace Strovane.Content;

public static partial class Art
{
    public static Sprite Briefcase => Load("manager-briefcase");

    public static Sprite OfficeChair => Load("manager-chair");

    public static Sprite PepTalk => Load("manager-pep-talk");

    public static Sprite CostCut => Load("manager-price-tag");

    public static Sprite TeaBreak => Load("manager-tea-break");
}
