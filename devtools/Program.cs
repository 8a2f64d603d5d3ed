return args is ["shots", .. var rest] ? Tolvane.DevTools.Shots.Run(rest) : 0;
