/*
 * Picks a tool by the first command-line word and returns the result of its Run as the exit code
 * of the process. The remaining words are handed on unparsed, except for sounds, whose folder,
 * filter and switch are picked out here. Words that fit no pattern lead to the help text on
 * standard error.
 */
using Tolvane.DevTools;
using Tolvane.DevTools.Bench;
using Tolvane.DevTools.Memory;
using Tolvane.DevTools.SaveKills;
using Tolvane.DevTools.Soak;

// A bare `sounds` has no folder, so it falls through to Usage. Its filter is the first later word
// without a leading --, so `sounds out --spectrograms bell` filters by bell.
return args switch
{
    ["shots", .. var rest] => Shots.Run(rest),
    ["sounds", var folder, .. var rest] => SoundExport.Run(folder, rest.FirstOrDefault(word => !word.StartsWith("--", StringComparison.Ordinal)),
        rest.Contains("--spectrograms")),
    ["chat-service", .. var rest] => ChatService.Run(rest),
    ["soak", .. var rest] => SoakCommand.Run(rest),
    ["bench", .. var rest] => BenchCommand.Run(rest),
    ["memory", .. var rest] => MemoryCommand.Run(rest),
    ["save-kills", .. var rest] => SaveKillCommand.Run(rest),
    ["slot", .. var rest] => SlotRatings.Run(rest),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: ./dev COMMAND
          shots DIR [FILTER]    render each named view to DIR/NAME.png, with its triangle and draw counts
          sounds DIR [FILTER] [--spectrograms]
                                write each sound, or one game's, to DIR/GAME/NAME.wav, with a NAME.png
                                spectrogram beside it and its clipped samples and loop seam
          chat-service [PORT]   serve a chat and ghost service on 127.0.0.1 for trying the school's chat
          soak school|house [--seed N] [--minutes M] [--trace]
                                play headless with a seeded player; count errors and stuck things
          bench [school|house] [--frames N] [--drawn]
                                print the games' frame, start, memory and drawn frame rate figures;
                                with --drawn only the drawn frame rates and their processor time
          memory [--days N] [--reloads N]
                                print the memory after each school day and each scene reload; fail if it grows
          save-kills [--kills N] [--data-dir DIR] [--seed N]
                                kill the school again and again while it saves; fail if a save is lost
          slot DATA-DIR 1|2 FROM:TO=VALUE ...
                                set ratings (FROM's of TO) in a school save slot; FROM and TO may be ranges A-B
        """);
    // As in shots and slot, 2 means bad arguments, while 1 there means that the work failed.
    return 2;
}
