namespace Strovane.Game;

/// <summary>One step for each factor of 1000. A member's name is the suffix that an amount shows.</summary>
public enum MoneyPrefix
{
    EMPTY, K, M, B, T, Q,
    aa, bb, cc, dd, ee, ff, gg, hh, ii, jj, kk, ll, mm, nn, oo, pp, qq, rr, ss, tt, uu, vv, ww, xx, yy, zz,
    aaa, bbb, ccc, ddd, eee, fff, ggg, hhh, iii, jjj, kkk, lll, mmm, nnn, ooo, ppp, qqq, rrr, sss, ttt, uuu, vvv, www, xxx, yyy, zzz,
    MAX,
}
