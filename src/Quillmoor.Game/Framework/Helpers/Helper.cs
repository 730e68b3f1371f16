namespace Quillmoor.Game.Framework;

/// <summary>Small utilities shared by every feature.</summary>
public static partial class Helper
{
    /// <summary>Negative when <paramref name="a1"/> sorts before <paramref name="a2"/>.</summary>
    public delegate int Compare(object a1, object a2);

    /// <summary>"mm:ss" up to and including one hour, "hh:mm:ss" above it.</summary>
    public static string getFormattedTimeFromSeconds(long seconds) => seconds <= 3600
        ? $"{seconds / 60:00}:{seconds % 60:00}"
        : $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    public static byte[] ReadFile(string path) => File.ReadAllBytes(path);

    public static void WriteBytes(string path, byte[] data) => File.WriteAllBytes(path, data);

    /// <summary>Cuts towards zero after <paramref name="Round"/> decimals.</summary>
    public static float DecimalRounding(float Num, int Round)
    {
        var scale = MathF.Pow(10, Round);
        return MathF.Truncate(Num * scale) / scale;
    }

    public static int gcd(int a, int b) => b == 0 ? a : gcd(b, a % b);

    public static bool IsFourThreeAspect() => Screen.Aspect == 3f / 4;

    public static bool IsSixteenNineAspect() => Screen.Aspect == 9f / 16;

    /// <summary>Sorts in place, ascending.</summary>
    public static List<object> SelectionSortList(List<object> A, Compare compareElementList)
    {
        for (var place = 0; place < A.Count - 1; place++)
        {
            var smallest = place;
            for (var i = place + 1; i < A.Count; i++)
            {
                if (compareElementList(A[i], A[smallest]) < 0)
                    smallest = i;
            }
            (A[place], A[smallest]) = (A[smallest], A[place]);
        }
        return A;
    }

    /// <summary>How many items go on each row of a rounded heap of <paramref name="numCount"/>, first row first.</summary>
    public static List<int> SetPos(int numCount, int MaxERow) => numCount switch
    {
        <= 0 => [],
        1 => [1],
        2 => [2],
        3 => [1, 2],
        4 => [2, 2],
        5 => [1, 2, 2],
        6 => [1, 2, 2, 1],
        7 => [1, 2, 2, 2],
        8 => [1, 2, 3, 2],
        9 => [1, 2, 3, 3],
        10 => [2, 3, 3, 2],
        _ => [.. PosHandle(numCount / 2, MaxERow), .. Enumerable.Reverse(PosHandle(numCount - numCount / 2, MaxERow))],
    };

    /// <summary>
    /// One half of a large heap: rows that start at five items and grow by one up to <paramref name="MaxERow"/>.
    /// </summary>
    public static List<int> PosHandle(int numCount, int MaxERow)
    {
        const int FirstRow = 5;
        List<int> rows = [];
        var left = numCount;
        for (var row = FirstRow; left >= row; row = Math.Clamp(MaxERow, FirstRow, row + 1))
        {
            rows.Add(row);
            left -= row;
        }
        if (left <= 0)
            return rows;
        if (rows.Count == 0 || left >= rows[^1])
            return [.. rows, left];
        if (left <= FirstRow)
            return [left, .. rows];

        for (var extra = 0; extra < left - FirstRow; extra++)
            rows[extra % rows.Count]++;
        return [FirstRow, .. rows];
    }
}
