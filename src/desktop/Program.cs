using Quillora.Desktop;
try { using var w = new Window("Q", new(1280,720)); for (int i=0;i<60;i++) w.Present((c,s)=>c.Clear(SkiaSharp.SKColors.Red)); Console.WriteLine(w.RefreshRate);} catch (NoWindowException e) {Console.Error.WriteLine(e.Message);}
