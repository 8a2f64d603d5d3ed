using Tolvane.DevTools;

return args switch
{
    ["shots", .. var rest] => Shots.Run(rest),
    ["sounds", var folder, .. var rest] => SoundExport.Run(folder, rest is [var filter] ? filter : null),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: ./dev COMMAND
          shots DIR [FILTER]    render each named view to DIR/NAME.png, with its triangle and draw counts
          sounds DIR [FILTER]   write each sound to DIR/NAME.wav
        """);
    return 2;
}
