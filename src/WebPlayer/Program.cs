// The page's script (wwwroot/main.js) starts the runtime and then drives the game through Browser.PageExports:
// there is nothing to do before it calls in.
return 0;
