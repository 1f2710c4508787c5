using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Daily;

/// <summary>The flag sheet of the assets: 64 × 48 cells, 16 to a row, in the order of its sorted two-letter codes.</summary>
public static class FlagSheet
{
    public const string Path = "flags/flags.png";
    public const int CellWidth = 64;
    public const int CellHeight = 48;
    public const int Columns = 16;

    /// <summary>The blank flag, shown for an empty or unknown code.</summary>
    public const int Fallback = 135;

    private const string Codes = "ad ae af ag ai al am ao aq ar as at au aw ax az ba bb bd be bf bg bh bi bj bl bm bn bo bq br bs bt bv bw by bz ca cc cd cf cg ch ci ck cl cm cn co cp cr cu cv cw cx cy cz de dg dj dk dm do dz ec ee eg eh er es et fi fj fk fm fo fr ga gb gd ge gf gg gh gi gl gm gn gp gq gr gs gt gu gw gy hk hm hn hr ht hu ic id ie il im in io iq ir is it je jm jo jp ke kg kh ki km kn kp kr kw ky kz la lb lc li lk lr ls xx lt lu lv ly ma mc md me mf mg mh mk ml mm mn mo mp mq mr ms mt mu mv mw mx my mz na nc ne nf ng ni nl no np nr nu nz om pa pc pe pf pg ph pk pl pm pn pr ps pt pw py qa re ro rs ru rw sa sb sc sd se sg sh si sj sk sl sm sn so sr ss st sv sx sy sz tc td tf tg th tj tk tl tm tn to tr tt tv tw tz ua ug um us uy uz va vc ve vg vi vn vu wf ws xk ye yt za zm zw";

    private static readonly string[] Order = Codes.Split(' ');
    private static readonly Texture Sheet = new AssetTexture(Path, Columns * CellWidth, (Order.Length + Columns - 1) / Columns * CellHeight);

    /// <summary>The cell of a country code, in any case; the blank flag when it is empty or unknown.</summary>
    public static int IndexOf(string? code)
    {
        int index = string.IsNullOrEmpty(code) ? -1 : Array.IndexOf(Order, code.ToLowerInvariant());
        return index < 0 ? Fallback : index;
    }

    public static Sprite Flag(string? code)
    {
        int index = IndexOf(code);
        return new Sprite("flag-" + Order[index], Sheet, index % Columns * CellWidth, index / Columns * CellHeight, CellWidth, CellHeight);
    }

    /// <summary>Puts a country's flag on an image.</summary>
    public static void Show(Image image, string code)
    {
        image.Sprite = Flag(code);
        image.Color = Color.White;
    }
}
