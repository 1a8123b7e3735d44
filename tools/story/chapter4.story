# Chapter 4: the archive
Narrator: Iris bolted the back door behind you. After hours her library was a cathedral of paper, and a ladder on rails waited like a patient horse. {bg=library music=mysterious}
Iris: Welcome to the archive. By which I mean the back half of my shop, plus the bit of the flat above where I keep the things I love too much to sell. {char=1 pos=2 dist=1 expr=smile}
Narrator: She set a shoebox on the reading table. Blue, string-tied, labelled in Rosa's capitals: <b>NOT TILL THEY COME HOME.</b>
Iris: Rosa gave it to me five years ago. She said, "If I'm gone and they're not back, burn it. If they come back, give them tea first." {char=1 pos=2 dist=1 expr=sad}
<myname>: Did you make tea?
Iris: I made tea two hours ago out of nerves. It's cold. I'm a terrible executor of wishes. {char=1 pos=2 dist=1 expr=shy}
?
  + Untie the string yourself. -> untie4
  + "Open it with me. She trusted you with it." -> together4
*untie4
Narrator: The knot was one of Rosa's, a sailor's knot that looked hopeless until you pulled the right end, and then fell open like a sigh. {next=join4a}
*together4
Iris: Oh. All right. On three. No, on two, three is too much suspense. {char=1 pos=2 dist=1 expr=surprised}
Narrator: Four hands on one string. The knot fell open at the first tug, as if it had only been waiting to be asked nicely. {next=join4a}
*join4a
Narrator: Inside: a photograph of two men on a boat's deck, squinting into the sun. A newspaper cutting, soft as cloth. And a folded sheet of blue paper.
Iris: That's the Marigold. Look at the name on the bow. And that's. Oh. That's Theo's great-uncle Col, on the right. He has the same ears. {char=1 pos=2 dist=1 expr=surprised}
Narrator: The cutting was from the Marlow Bay Gazette, October nineteen eighty-four. <b>MARIGOLD WRECKED ON THE TEETH.</b>
Iris: "Skipper and mate pulled from the sea. The lighthouse lamp was reported dark at the time. The harbour board blames a mechanical fault." {char=1 pos=2 dist=1 expr=thinking}
Iris: A mechanical fault. In a lamp that ran for a hundred years on Maren's stubbornness alone. {char=1 pos=2 dist=1 expr=angry}
Narrator: You unfolded the blue sheet. It was a diary page, torn raggedly down one side, the ink gone brown with time.
Narrator: "Fourteenth of October. The lamp went dark at a quarter to midnight. I ran to the headland. <b>M. was not in the tower.</b>"
Narrator: "I know where she was, God help me, and I have promised never to write it. So who was in the tower instead?" The rest was torn away.
<myname>: M. Maren. Mr Hobb said she keeps the keys.
Iris: Maren was the keeper even then. Rosa's best friend. They had a falling-out everyone talked about and nobody understood. {char=1 pos=2 dist=1 expr=sad}
?
  + "We need the rest of this page." -> page4
  + "We need the newspapers from that week." -> papers4
  + [10] "Show me Rosa's lighthouse book. The one she bought." -> book4
*page4
Iris: The tear's old. Whoever has the other half has had it for forty years. Or it's in the sea. {char=1 pos=2 dist=1 expr=thinking}
Iris: Let's start with what we can find. The papers. The ones I lied to Victor Crane about. {char=1 pos=2 dist=1 expr=laugh next=join4b}
*papers4
Iris: Good, because I already got them down. I lied to Victor Crane about these. I want my lie to have been worth it. {char=1 pos=2 dist=1 expr=laugh next=join4b}
*book4
Iris: You remembered. I saved the receipt, because I save everything, which is a diagnosis. {char=1 pos=2 dist=1 expr=smile}
Narrator: She fetched a slim green book: <b>Lights of the North Coast</b>. Rosa had folded down the corner of one page: the lamp room of Marlow Head.
Narrator: In the margin, a pencil drawing: a lantern with a tiny door, and an arrow pointing up to the lamp itself. "Last one here."
Iris: "Last one here." The last letter. She's telling you where the trail ends. At the very top of the lighthouse. {char=1 pos=2 dist=1 expr=surprised}
<myname>: Then I'll need Maren whether she likes it or not.
Iris: She won't like it. She doesn't like anything. Except Rosa. She liked Rosa, and then she didn't, and nobody ever knew why. {char=1 pos=2 dist=1 expr=sad next=join4b}
*join4b
Narrator: The back door banged. Somebody came in backwards, arms full, humming far too loudly for a library. {sfx=door}
@enter {char=1 pos=3 dist=1 expr=surprised}
June: Chips! Vinegar! I'm a wonderful friend and I've come to help! By help I mean eat in front of you. {char=3 pos=1 dist=1 expr=laugh}
Iris: June, no. No vinegar near the nineteen eighties. {char=1 pos=3 dist=1 expr=angry}
June: I'll hold them over my head like a waiter. Tell me what I've missed. Talk fast, they're getting cold. {char=3 pos=1 dist=1 expr=smile}
Narrator: You told her. The photograph, the cutting, the torn page. By the end, her chips had gone cold anyway, and June didn't seem to care.
June: Maren? Lighthouse Maren? Once a year, the fourteenth of October, she orders lemon cake and doesn't eat it! {char=3 pos=1 dist=1 expr=thinking}
June: Rosa always served her herself. Never spoke. Not one word! I thought it was some old-lady feud about a hat. {char=3 pos=1 dist=1 expr=sad}
Narrator: Iris hauled down a great bound volume: Marlow Bay Gazette, nineteen eighty-four. It landed on the table with a thump like a closing door. {shake}
Iris: Here. The week of the fourteenth. Let's see what the harbour board said after. {char=1 pos=3 dist=1 expr=thinking}
Narrator: She turned the heavy pages. The eleventh. The twelfth. The thirteenth. And then, cleanly, neatly, nothing.
Narrator: A week of newspapers had been sliced out at the spine with a razor. The cut edges were yellow and brittle. Not recent. Old.
@enter {char=3 pos=1 dist=1 expr=surprised}
Iris: Someone cut them out. Decades ago. From a library. That's, that's vandalism. That's practically murder. {char=1 pos=3 dist=1 expr=angry}
June: I've never seen Iris this angry. She once forgave a man who used a slice of bacon as a bookmark. {char=3 pos=1 dist=1 expr=surprised}
<myname>: Someone didn't want the town to remember what happened that week.
Iris: Wait. Not everything. Look, the index at the back. Whoever cut the pages forgot the index. {char=1 pos=3 dist=1 expr=surprised}
Narrator: She ran a finger down the tiny print. Marigold, loss of. Lighthouse, inquiry. And one more line, on the page for the nineteenth.
Iris: "Crane Maritime Ltd offers to purchase harbour quay from grieving board." Five days after the wreck. {char=1 pos=3 dist=1 expr=thinking}
June: Five days? That's not sympathy. That's a shopping trip. {char=3 pos=1 dist=1 expr=angry}
?
  + "It could be a coincidence." -> coinc4
  + [6] Photograph every page of the index with your phone. -> photo4
*coinc4
Iris: It could. I don't believe in coincidences, though. I catalogue them, and they always turn out to be cross-references. {char=1 pos=3 dist=1 expr=thinking next=join4c}
*photo4
Narrator: You photographed every line. The flash lit the ceiling like small lightning. Iris watched you with an expression of pure professional pride.
Iris: Look at you, preserving primary sources. Rosa would be so smug right now. She'd be unbearable. {char=1 pos=3 dist=1 expr=laugh}
Narrator: In the last photo, zoomed in, you noticed something the eye had missed: a pencilled tick beside the Crane entry, in a hand you knew. Rosa's. {next=join4c}
*join4c
June: So what now? We walk up to Victor Crane and say, "Excuse me, did your dad do a crime?" Brilliant. {char=3 pos=1 dist=1 expr=thinking}
<myname>: No. We go to the lighthouse. We ask Maren where she was at a quarter to midnight forty years ago.
Iris: She'll set her dog on you. She doesn't have a dog. She'll borrow one for the occasion. {char=1 pos=3 dist=1 expr=shy}
@out
Narrator: You walked home alone along the sea wall. The tide was out, and the wet sand shone like a mirror nobody was looking into. {bg=street_night music=sad}
Narrator: Your phone buzzed in your pocket. An unknown number. {sfx=phone_buzz}
@notify Unknown number: Some pages stay cut for a reason. Sell the café. Go home. A friend.
<myname>: A friend. Right.
Narrator: Footsteps behind you, heavy boots on wet stone. You turned fast, keys between your fingers, the way you'd learned in the city. {sfx=footsteps}
Theo: Whoa. Me. Just me. Your regulator. Done early. Couldn't sleep. {char=2 pos=2 dist=1 expr=surprised}
<myname>: Theo. Sorry. Someone just sent me a love letter.
Narrator: You held out the phone. He read the message and his jaw did something complicated.
Theo: "A friend." Friends don't send that. Friends bring regulators. {char=2 pos=2 dist=1 expr=angry}
?
  + "Walk me home?" -> walk4
  + [8] Show him the photograph of the Marigold's crew. -> crew4
*walk4
Theo: Yeah. Course. Going that way. Wasn't. Am now. {char=2 pos=2 dist=1 expr=shy next=join4d}
*crew4
Narrator: He took the photograph under the street lamp. For a long time he just looked at the man on the right.
Theo: Uncle Col. Left before I was born. One blurry photo. Never saw his face. {char=2 pos=2 dist=1 expr=sad}
Theo: He's laughing. Didn't know he laughed like that. Like Dad. {char=2 pos=2 dist=1 expr=sad}
<myname>: Get a copy made. Rosa would want him with someone who knows his name.
Theo: Thank you. Not good at words. But I mean it. {char=2 pos=2 dist=1 expr=shy}
Narrator: He handed the photo back as carefully as a full cup, and walked you home without another word, close enough to share the wind. {next=join4d}
*join4d
Narrator: At Rosa's gate he stopped, and looked past you, up at the headland, and went very still.
Theo: Maren's lantern. Cottage window. Lit every night. {char=2 pos=2 dist=1 expr=surprised}
<myname>: Then why are you staring at it?
Theo: It's moving. She's carrying it. Up the tower. {char=2 pos=2 dist=1 expr=thinking}
Narrator: On the headland, the lighthouse stood black against the stars, and the keeper's lantern was climbing it, window by window, a single small flame on the stairs.
Narrator: Somebody was awake up there. Somebody who had been awake, you suspected, for forty years, and who now knew you were asking.
@complete
