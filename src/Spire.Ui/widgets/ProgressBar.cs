namespace Spire.Ui.Widgets;

/// <summary>What a bar writes into its child "title".</summary>
public enum BarCaption { None, Fraction, Percent }

/// <summary>Fills its image "bar" by value over maximum; a maximum of 0 shows it empty.</summary>
public class ProgressBar : Component
{
    double value, max = 100;

    public double Value { get => value; set => Show(value, max); }

    public double Max { get => max; set => Show(this.value, value); }

    public BarCaption Caption { get; set; }

    public float Filled => max > 0 ? (float)Math.Clamp(value / max, 0, 1) : 0;

    public void Show(double value, double max)
    {
        (this.value, this.max) = (value, max);
        Child<Image>("bar").FillAmount = Filled;
        if (Caption != BarCaption.None) Text = Caption == BarCaption.Percent ? $"{(int)(Filled * 100)}%" : $"{(long)value}/{(long)max}";
    }
}
