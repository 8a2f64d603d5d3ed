if (args is ["sounds", var folder, .. var rest]) return Tolvane.DevTools.SoundExport.Run(folder, rest is [var filter] ? filter : null);
return 0;
