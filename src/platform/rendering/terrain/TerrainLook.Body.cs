namespace Tumbrook.Platform;

sealed partial class TerrainLook
{
    /// <summary>The bands follow the surface as averaged over so many world units to each side.</summary>
    const float SmoothingReach = 3;

    /// <summary>The height of the bands' waves, as a share of a band's depth.</summary>
    const float WaveHeight = 0.16f;

    /// <summary>Waves die out within so many world units of either end, so that neighbouring pieces meet band to band.</summary>
    const float CalmReach = 2.5f;

    /// <summary>For each band but the first, the height of its top under each point of the edge.</summary>
    readonly float[][] _strataTops;

    float[][] LayStrata()
    {
        float[] level = [.. Enumerable.Range(0, _edge.Length).Select(SmoothedHeight)];
        var tops = new float[_style.strata.Count - 1][];
        for (int band = 0; band < tops.Length; band++)
        {
            tops[band] = new float[_edge.Length];
            for (int i = 0; i < _edge.Length; i++)
            {
                float bandsDown = band + 0.7f + 0.08f * band * band + Wave(band, i);
                float top = level[i] - _style.crustDepth - bandsDown * _style.stratumDepth;
                tops[band][i] = MathF.Min(top, _edge[i].Y);
            }
        }
        return tops;
    }

    /// <summary>Averaged over x rather than over points, so that the bands run on unbroken under a cliff.</summary>
    float SmoothedHeight(int i)
    {
        float reach = MathF.Min(SmoothingReach, DistanceFromEnd(i));
        var (from, to) = (_edge[i].X - reach, _edge[i].X + reach);
        var (area, width) = (0f, 0f);
        for (int k = Math.Max(0, FirstPointFrom(from) - 1); k + 1 < _edge.Length && _edge[k].X < to; k++)
        {
            var (left, right) = (MathF.Max(from, _edge[k].X), MathF.Min(to, _edge[k + 1].X));
            if (right <= left)
                continue;
            area += (right - left) * HeightOn(_edge[k], _edge[k + 1], (left + right) / 2);
            width += right - left;
        }
        return width > 0 ? area / width : _edge[i].Y;
    }

    float Wave(int band, int i)
    {
        float x = _edge[i].X;
        float swell = MathF.Sin(x * 0.83f + band * 2.1f) + 0.6f * MathF.Sin(x * 0.37f + band * 4.7f);
        return swell * WaveHeight * MathF.Min(1, DistanceFromEnd(i) / CalmReach);
    }

    float DistanceFromEnd(int i) => MathF.Min(_edge[i].X - _edge[0].X, _edge[^1].X - _edge[i].X);

    /// <summary>Columns of bands that never overlap, since filling pixels is what a frame costs.</summary>
    void DrawStrata(DrawList list, int first, int last, float bottom)
    {
        list.UseSolid();
        float blend = 0.6f / list.pixelsPerUnit;
        int rows = 2 * _style.strata.Count;
        for (int i = first; i <= last; i++)
        {
            int column = AddColumn(list, i, blend, MathF.Min(bottom, _edge[i].Y));
            for (int v = column; i > first && v < column + rows - 1; v++)
                list.AddQuad(v - rows, v - rows + 1, v + 1, v);
        }
    }

    int AddColumn(DrawList list, int i, float blend, float bottom)
    {
        var (x, surface) = (_edge[i].X, _edge[i].Y);
        int column = list.AddVertex(_edge[i], _style.strata[0]);
        float lowest = surface;
        for (int band = 0; band < _strataTops.Length; band++)
        {
            float top = _strataTops[band][i];
            lowest = top - blend;
            list.AddVertex(new Vector2(x, MathF.Min(surface, top + blend)), _style.strata[band]);
            list.AddVertex(new Vector2(x, lowest), _style.strata[band + 1]);
        }
        list.AddVertex(new Vector2(x, MathF.Min(bottom, lowest)), _style.strata[^1]);
        return column;
    }

    /// <summary>A closed shape shades smoothly from the first band's colour at its top to the last's at its foot.</summary>
    Mesh FillOf(Vector2[] outline)
    {
        var mesh = Mesh.Polygon(outline);
        float top = mesh.bounds.max.Y;
        float span = MathF.Max(mesh.bounds.height, _style.stratumDepth * _style.strata.Count / 2);
        mesh.colors = Array.ConvertAll(
            outline,
            point => Color.Lerp(_style.strata[0], _style.strata[^1], (top - point.Y) / span)
        );
        return mesh;
    }
}
